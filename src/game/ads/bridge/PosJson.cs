namespace Brimlock.Game;

/// <summary>Where a native ad goes, in pixels from the top left of the screen.</summary>
public sealed record PosJson(float width, float height, float x, float y, float alpha, string scene_name);
