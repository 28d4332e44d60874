namespace Brimlock.Tests;

public sealed class TextTests : IDisposable
{
    private readonly TestRun run = new();

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData("一二三四五六", "一二三四|五六")]
    [InlineData("一二三四，五", "一二三|四，五")]
    [InlineData("一二三（四）", "一二三|（四）")]
    [InlineData("一二三12345", "一二三|12345")]
    [InlineData("ab cd efgh", "ab cd|efgh")]
    [InlineData("abcdefghab", "abcdef|ghab")]
    [InlineData("一\r\n\n二", "一||二")]
    [InlineData("<b>一二</b><color=#FF0000>三四</color>五", "一二三四|五")]
    public void WrapsByTheRulesOfBothScripts(string text, string expected)
    {
        var layout = new TextLayout();
        layout.Arrange(text, new Vector2(40, 100), fontSize: 10, smallestSize: 10, wrap: true);

        string letters = string.Concat(layout.Letters.Select(letter => letter.Character));
        Assert.Equal(expected, string.Join('|', layout.Lines.Select(line => letters[line.Start..line.End].TrimEnd())));
    }

    [Fact]
    public void TagsNestAndUnknownOnesStayAsText()
    {
        List<Letter> letters = [];
        RichText.Read("<color=red>a<b><color=#00FF0080>b</color>c</b></color>d", letters);

        Color32 red = new(255, 0, 0), green = new(0, 255, 0, 128);
        Letter[] expected = [new('a', false, red), new('b', true, green), new('c', true, red), new('d', false, null)];
        Assert.Equal(expected, letters);
        Assert.Equal("1<2 <i></b><color=#12>", RichText.WithoutTags("1<2 <i></b><color=#12>"));
    }

    [Fact]
    public void ShrinksOnlyAsFarAsItMust()
    {
        Text label = Ui.Canvas("Canvas").Label("Label", "一二", 40).Size(100, 50).OneLine();
        Assert.Equal(40, label.Layout.FontSize);

        label.Value = "一二三四";
        Assert.InRange(label.Layout.FontSize, 23, 25);
        Assert.Empty(run.OverflowingTexts);

        label.Value = new string('一', 20);
        Assert.Equal(label.SmallestSize, label.Layout.FontSize);
        Assert.Equal(["/Canvas/Label"], run.OverflowingTexts);
    }

    [Fact]
    public void GlyphsAreAlignedAndMadeAtTheirSizeOnScreen()
    {
        Screen.Resize(2560, 1440);
        Ui.Canvas("Canvas").Label("Label", "一二", 20).Aligned(Anchor.TopRight);

        UiQuad[] quads = UiSystem.Current.Paint().Quads.ToArray();

        Assert.All(quads, quad => Assert.Equal(40, quad.Glyph.Size));
        Assert.Equal([true, true, true, true, false, false], quads.Select(quad => quad.Glyph.Spread > 0));
        Assert.Equal(new Vector2(2520, 1405), quads[^1].A.Position);
    }

    [Fact]
    public void AHiddenTextHasItsGlyphsWarmedForEachValueAndEachSizeOfItsSpringIntoView()
    {
        Screen.Resize(1920, 1080);
        Text banner = Ui.Canvas("Canvas").Label("Banner", "", 48).Size(480, 72);
        banner.LaterValues = ["三杀！", "超神！"];
        banner.GameObject.SetActive(false);
        HashSet<Glyph> warmed = [.. UiSystem.Current.GlyphsToWarm([])];

        banner.GameObject.SetActive(true);
        (string, float)[] shown = [("三杀！", 0.8f), ("超神！", 1.1f), ("12", 1)];
        foreach ((string value, float spring) in shown)
        {
            (banner.Value, banner.Transform.LocalScale) = (value, new Vector3(spring));
            UiQuad[] quads = UiSystem.Current.Paint().Quads.ToArray();
            Assert.NotEmpty(quads);
            Assert.All(quads, quad => Assert.Contains(quad.Glyph, warmed));
        }
    }
}
