namespace Brimlock.Game;

/// <summary>Writes an array as an object whose only member is "Items".</summary>
public static class JsonArray
{
    public static string ToJson<T>(T[] items, bool pretty) => Json.Write(new Wrapper<T> { Items = items }, pretty);

    public static T[] FromJson<T>(string text) => Json.Read<Wrapper<T>>(text).Items;

    public sealed class Wrapper<T>
    {
        public T[] Items = [];
    }
}
