namespace Brimlock.Content;

/// <summary>A page of the comic, and the light in which its panels are taken.</summary>
public sealed record ComicPage(Climate Climate, params Drawing[] Panels);
