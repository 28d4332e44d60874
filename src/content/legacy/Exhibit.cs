namespace Brimlock.Content;

/// <summary>One entry of the gallery. It is built afresh each time it is opened.</summary>
public sealed record Exhibit(string Name, string Title, Sprite Icon, Action<Showroom> Build);
