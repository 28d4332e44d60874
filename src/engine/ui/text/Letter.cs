namespace Brimlock.Engine;

/// <summary>One character of a text once its tags are read; without a colour it takes the text's own.</summary>
public readonly record struct Letter(char Character, bool Bold, Color32? Color);
