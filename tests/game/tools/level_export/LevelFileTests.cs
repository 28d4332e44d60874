/*
 * Checks the reading and writing of level files. The first test writes a level with one soldier,
 * damages the text in one way per row and expects LevelFile.Read to refuse it with a fitting
 * message. The second covers FileData, which stores single records and arrays as JSON under a
 * folder and refuses names that lead out of it.
 */
using System.Text.Json;

namespace Brimlock.Tests;

public sealed class LevelFileTests : IDisposable
{
    private readonly TestRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The first string must match the written JSON exactly. If it didn't, Replace would change
    /// nothing, the file would be accepted and the row would fail. The last row moves the old value
    /// under the key "was", so the text stays well-formed.
    /// </summary>
    [Theory]
    [InlineData("\"enemies\"", "\"foes\"", "no level")]
    [InlineData("\"objects\":[]", "\"objects\":null", "has no objects")]
    [InlineData("\"objects\":[]", "\"objects\":[null]", "lacks")]
    [InlineData("\"components\":[", "\"components\":[null,", "lacks")]
    [InlineData("\"name\":\"Stats\"", "\"name\":\"System.IO.File\"", "no proxy class")]
    [InlineData("\"name\":\"Stats\"", "\"name\":\"Component\"", "no proxy class")]
    [InlineData("\"proxy\":{}", "\"proxy\":null", "has no values")]
    [InlineData("\"Field/Rifleman\"", "\"../Rifleman\"", "no known template")]
    [InlineData("\"Field/Rifleman\"", "null", "no known template")]
    [InlineData("\"Field/Rifleman\"", "\"Barrel\"", "can't be converted")]
    [InlineData("\"Field/Rifleman\"", "\"Player\"", "second player")]
    [InlineData("\"Skin/Field/Rifleman\"", "\"Barrel\"", "no known asset")]
    [InlineData("\"maxHealth\":100", "\"maxHealth\":\"NaN\"", "Stats.maxHealth can't be NaN")]
    [InlineData("\"W\":1", "\"W\":0", "rotation can't be")]
    [InlineData("\"scale\":{\"X\":1", "\"scale\":{\"X\":5000", "Transform can't be")]
    [InlineData("\"_state\":0", "\"_state\":99", "_state can't be 99")]
    [InlineData("\"_distance\":", "\"_distance\":null,\"was\":", "_distance is missing")]
    public void AFaultyFileIsRefusedWithItsFault(string sound, string faulty, string complaint)
    {
        AssetLibrary.Stock(AssetStore.Current);
        Army.Field.Rifleman.Create();
        var level = new LevelProxy();
        level.CollectData();
        string text = Json.Write(level);
        // The undamaged text must read back as an equal level, so that a refusal can be blamed on
        // the replacement.
        Assert.Equal(level, LevelFile.Read(text));

        JsonException refusal = Assert.Throws<JsonException>(() => LevelFile.Read(text.Replace(sound, faulty)));

        Assert.Contains(complaint, refusal.Message);
    }

    [Fact]
    public void RecordsAndArraysAreKeptInsideTheFolder()
    {
        var store = new FileData("levels", "old");
        int[] numbers = [1, 2];

        store.Save("numbers", numbers);
        store.Save("details", new PrefabDetails { guid = "Barrel" });

        // An array is wrapped in an object under Items; whitespace is dropped so that the layout
        // doesn't matter.
        Assert.Equal("{\"Items\":[1,2]}", Files.ReadText("old/levels/numbers.json")!.RemoveWhitespace());
        Assert.Equal(numbers, store.LoadArray<int>("numbers"));
        Assert.Equal("Barrel", store.Load<PrefabDetails>("details")!.guid);
        // A missing record gives null, not an exception.
        Assert.Null(store.Load<PrefabDetails>("absent"));
        // A parent step with either slash, a rooted path and a drive prefix are all refused.
        Assert.All(["../preferences", "..\\up", "/root", "C:x"], name =>
            Assert.Throws<IOException>(() => store.Save(name, numbers)));
    }
}
