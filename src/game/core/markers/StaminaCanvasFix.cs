namespace Brimlock.Game;

/// <summary>Marks the canvas of the stamina bar.</summary>
public sealed class StaminaCanvasFix : Component;
