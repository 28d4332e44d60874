using System.Diagnostics.CodeAnalysis;

namespace Brimlock.Game;

/// <summary>The names under "addresses" in config.json. The game has no address of its own.</summary>
public static class Addresses
{
    public const string AgeRating = "ageRating";
    public const string Feedback = "feedback";
    public const string NextTitleStore = "nextTitleStore";
    public const string PlayTestForm = "playTestForm";
    public const string Store = "store";
    public const string TestServer = "testServer";

    /// <summary>Whether there is an address to use; when there is none, the log says which is missing.</summary>
    public static bool IsSet([NotNullWhen(true)] string? address, string name)
    {
        if (!string.IsNullOrEmpty(address)) return true;
        Log.Info($"config.json gives no address for \"{name}\", so nothing is sent or opened.");
        return false;
    }
}
