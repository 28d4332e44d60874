namespace Brimlock.Engine;

/// <summary>Built-in things that are found by name: texts, pictures, settings.</summary>
public static class Resources
{
    private static Dictionary<string, Lazy<object>> Entries => Runtime.Current.Service<Catalogue>().Entries;

    /// <summary>Declares a resource, which is made when it is first loaded and then kept for the run.</summary>
    public static void Add(string name, Func<object> make) => Entries[name] = new Lazy<object>(make);

    /// <summary>The resource, or null when there is none of that name and type.</summary>
    public static T? Load<T>(string name) where T : class => Entries.GetValueOrDefault(name)?.Value as T;

    private sealed class Catalogue
    {
        public Dictionary<string, Lazy<object>> Entries { get; } = [];
    }
}
