namespace Brimlock.Engine;

/// <summary>What the pointer interfaces share. A component implements those whose events it wants.</summary>
public interface IPointerHandler;
