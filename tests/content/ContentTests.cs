/*
 * Tests the game's content rather than its code. One test runs each scene of the catalogue and
 * expects FaultsOf to find nothing, and another runs the deliberately faulty CarelessLevel to
 * prove that the checks do find slips. The last compares the characters in the assemblies' string
 * literals with the glyphs of the font.
 */
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using Brimlock.Desktop;

namespace Brimlock.Tests;

/// <summary>Checks every scene of the catalogue, so that a designer's slip fails here and not in play.</summary>
public sealed class ContentTests
{
    /// <summary>
    /// Gives each scene a test case of its own, so a new scene in the catalogue is covered without
    /// a change here.
    /// </summary>
    public static TheoryData<string> AllScenes => [.. GameContent.Catalogue.Select(scene => scene.Name)];

    [Theory]
    [MemberData(nameof(AllScenes))]
    public void TheSceneIsSound(string scene)
    {
        using TestRun run = TestRun.OfGame(scene);

        List<string> faults = FaultsOf(run);

        // Lists all the faults at once, and a fault that several objects share only once.
        Assert.True(faults.Count == 0, $"{scene}:\n  {string.Join("\n  ", faults.Distinct())}");
    }

    [Fact]
    public void TheChecksFindEachSlipOfACarelessLevel()
    {
        // The careless level takes the name and place of the first level, so the run loads it as
        // it would the real one.
        SceneDefinition[] catalogue =
        [
            .. GameContent.Catalogue.Where(scene => scene.Name != SceneNames.Level(1)),
            new(SceneNames.Level(1), () => new CarelessLevel().BuildPlayable()),
        ];
        using TestRun run = TestRun.OfGame(SceneNames.Level(1), catalogue: catalogue);
        // Has to go before FaultsOf runs, so that the checks see the level without it.
        Find.Named("Invisible Walls")!.DestroyNow();

        string faults = string.Join('\n', FaultsOf(run));

        string[] expected =
        [
            "Enemy.eyePoint is not set", "finds no \"Tail\"", "is inside a wall", "is in the air", "cannot be reached",
            "The level table counts", "way out", "hears the player", "would kill the player", "went off or vanished",
        ];
        // Looks for fragments in the joined text, so the order of the faults and any further ones
        // don't matter.
        Assert.All(expected, fault => Assert.Contains(fault, faults));
    }

    /// <summary>Reads the texts out of the program itself, to catch those that a scene shows only later.</summary>
    [Fact]
    public void TheFontHasAGlyphForEveryCharacterOfEveryText()
    {
        FontFace font = SystemFonts.Load();
        // U+FFFF is never a character, so its drawing is what the font shows for a glyph it lacks.
        // A character that looks the same, or has no ink, counts as missing.
        byte[] placeholder = Ink('\uFFFF');

        // The two types serve only to locate their assemblies.
        IEnumerable<char> missing = new[] { typeof(GameContent), typeof(FPSPlayer) }
            .SelectMany(type => LiteralCharacters(type.Assembly.Location))
            .Distinct()
            .Where(character => !char.IsWhiteSpace(character) && !char.IsControl(character))
            .Where(character => Ink(character) is var ink && (ink.Length == 0 || ink.SequenceEqual(placeholder)));

        Assert.Empty(missing);

        byte[] Ink(char character) => font.Draw(new Glyph(character, 16, 0)).Coverage;
    }

    /// <summary>
    /// The level checks need a player, so a scene without one gets the wiring checks alone.
    /// </summary>
    private static List<string> FaultsOf(TestRun run) =>
    [
        .. WiringCheck.Faults(),
        .. Find.OfType<FPSPlayer>() is { } player ? new LevelCheck(run, player).Faults() : [],
    ];

    private static IEnumerable<char> LiteralCharacters(string assembly)
    {
        using var file = new PEReader(File.OpenRead(assembly));
        MetadataReader metadata = file.GetMetadataReader();
        // Walks the heap of string literals in the assembly's metadata. It starts at 1 because
        // offset 0 holds the empty entry, and ends when the next handle is nil. Literals of type
        // char aren't stored there and so aren't seen.
        for (UserStringHandle text = MetadataTokens.UserStringHandle(1);
            !text.IsNil;
            text = metadata.GetNextHandle(text))
        {
            foreach (char character in metadata.GetUserString(text)) yield return character;
        }
    }

    private sealed class CarelessLevel() : Level(Landscape.Country, 48, 48)
    {
        public override Spot Start => At(8, 8);

        protected override void Describe()
        {
            At(10, 8).With(Props.Barrel);
            At(8, 18).With(Army.Field.Rifleman);
            Cliff((34, 34, 8, 8), 6).With(Army.Field.Sniper);
            At(30, 5, 8).With(Pickups.Health);
            At(40, 8).With(Props.Mine).Moved(1, 0).With(Props.Crate);
            At(20, 40).With(Props.Crate, crate => crate.Transform.Position = new Vector3(38, 1, 38));
            At(8, 40).With(Army.Field.Rifleman.Passive(), soldier =>
            {
                // Accounts for the expected "Enemy.eyePoint is not set".
                soldier.Require<Enemy>().eyePoint = null!;
                // The clip turns a part called "Tail", which the checks are expected not to find
                // on the soldier.
                soldier.Add(new AnimationPlayer().Add(new AnimationClip("Wag", 1).Turn("Tail", (0, 0, 0, 0))));
            });
        }
    }
}
