/*
 * Builds the privacy popup on demand and destroys it on closing, so nothing is kept between two
 * openings. Show stacks three text pages in the same place, attaches the components that are given
 * their captions, and lets AddTabs switch between them.
 */
namespace Brimlock.Content;

/// <summary>The privacy texts, a tab for each, under a summary in the player's language.</summary>
public static class PrivacyScreen
{
    private const string RootName = "Privacy Screen";
    private const string Summary = "本游戏不收集个人信息：进度、成绩和统计只保存在这台电脑上。";
    private const float PageWidth = 860;
    private const float PageHeight = 360;

    /// <summary>Opens it over whatever shows, unless it is open already.</summary>
    public static void Show()
    {
        // The canvas is looked up by name, so RootName must stay the name it is created with, or a
        // second call would stack another popup.
        if (Find.Named(RootName) != null) return;
        using var building = BuildScope.Begin();
        Canvas root = Ui.Canvas(RootName, OverlayOrder.Privacy);
        (_, Image window) = root.Popup("Popup", "隐私政策", 980, 620);
        window.At(0, -12);
        Overlay.Cover(root, Close);
        window.CloseButton().OnClick(Close);
        window.Label("Summary", Summary, 24, Palette.Gold).Size(PageWidth, 40).At(Anchor.Top, 0, -63).OneLine();

        ScrollView[] pages = [Page(window, "Policy"), Page(window, "DataUse"), Page(window, "DataRights")];
        pages[0].With(new UIPrivacyPolicy { label = pages[0].Caption() });
        // The controller sits on the second page's text and is given the third's, so both pages
        // must exist and stay active.
        pages[1].Caption().With(new NewPrivacyPolicyController { privacyPolicyInfo2 = pages[2].Caption() });
        AddTabs(window, pages, ["隐私政策", "数据保护", "您的权利"]);

        // Destroying the root also removes the name that Show looks for, so the next call builds
        // the popup again.
        void Close() => root.GameObject.Destroy();
    }

    private static ScrollView Page(Widget window, string name) =>
        window.ScrollText(name, "", PageWidth, PageHeight).At(Anchor.Top, 0, -126);

    /// <summary>Pages are faded out rather than hidden, since one of them writes the text of another.</summary>
    private static void AddTabs(Widget window, ScrollView[] pages, string[] titles)
    {
        Widget row = window.Group("Tabs").Size(PageWidth, 60).At(Anchor.Bottom, 0, 42);
        // Layers, tabs and titles are matched by index, so all three need the same length and
        // order.
        CanvasGroup[] layers = [.. pages.Select(page => page.GameObject.AddComponent<CanvasGroup>())];
        Button[] tabs = [.. pages.Select((page, i) => row.Button($"{page.Name}Tab", titles[i], color: Palette.Blue))];
        foreach ((int index, Button tab) in tabs.Index()) tab.Size(220, 60).OnClick(() => Select(index));
        row.Row();
        // Until this first call all pages are opaque and lie over one another.
        Select(0);

        void Select(int chosen)
        {
            for (int i = 0; i < layers.Length; i++)
            {
                bool isChosen = i == chosen;
                (layers[i].Alpha, layers[i].BlocksPointer) = (isChosen ? 1 : 0, isChosen);
                tabs[i].Require<Image>().Color = isChosen ? Palette.White : Palette.Grey;
                tabs[i].Caption().Color = isChosen ? Palette.Gold : Palette.White;
            }
        }
    }
}
