namespace Brimlock.Content;

/// <summary>The two layers of a popup: switch the root on and off, and put the content in the window.</summary>
public readonly record struct Popup(Image Root, Image Window);
