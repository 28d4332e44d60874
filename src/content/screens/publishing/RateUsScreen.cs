/*
 * Builds the rating popup's two pages inside one window and connects them to a RateUsManager.
 * Build creates the manager first, because StarsPage and AnswerPage store their widgets in its
 * fields and bind their buttons to its methods. It ends by handing the manager and the canvas to
 * the UIManager, through which the rest of the menu can reach the popup.
 */
namespace Brimlock.Content;

/// <summary>The rate-us popup: a page of five stars, then a face with an answer.</summary>
public static class RateUsScreen
{
    private static readonly string[] Answers =
    [
        "很抱歉让你失望了！\n能写信告诉我们哪里不好吗？",
        "我们还能做得更好！\n能写信告诉我们你的建议吗？",
        "谢谢！很高兴你喜欢这款游戏！",
        "太棒了！你是最好的玩家！",
        "愿意在商店里给我们留个好评吗？",
    ];

    /// <summary>
    /// Each face is drawn on first use and then kept, so the answer page and the manager share one
    /// HappyFace.
    /// </summary>
    private static Sprite UnsureFace => field ??= Face("yyyyyyy", "yyykkkk", "yyyyyyy");

    private static Sprite HappyFace => field ??= Face("yykkkkk", "yyykrrr", "yyyykkk");

    /// <summary>
    /// Face replaces the first letter of the lowest row by a clear pixel to keep the head round:
    /// "yykyyyy" is drawn as ".ykyyyy". That letter therefore never shows, and each row must have
    /// seven.
    /// </summary>
    private static Sprite SadFace => field ??= Face("yyyykkk", "yyykyyy", "yykyyyy");

    /// <summary>Fills a hidden canvas, which is the popup: showing that opens it.</summary>
    public static void Build(Canvas canvas, UIManager ui)
    {
        (_, Image window) = canvas.Popup("Popup", "给我们评分", 744, 486);
        var rateUs = new RateUsManager
        {
            messageText = Answers,
            m_Faces = [UnsureFace, HappyFace, SadFace],
            m_GreyStar = Icons.GreyStar,
            m_GoldStar = Icons.Star,
        };
        canvas.With(rateUs, new ClosesOnEscape());
        rateUs.panelA = StarsPage(window, rateUs).GameObject;
        // Only the answer page starts hidden, so the popup opens on the stars.
        rateUs.panleB = AnswerPage(window, rateUs).Hidden().GameObject;
        window.CloseButton().OnClick(rateUs.Close);
        (ui.rateUs, ui.rateUsGameObject) = (rateUs, canvas.GameObject);
    }

    private static Widget StarsPage(Widget window, RateUsManager rateUs)
    {
        Widget page = window.Group("Stars");
        page.Label("Question", "你喜欢这款游戏吗？", Ui.LargeText).Size(600, 56).At(0, 120);
        page.Label("Hint", "点一颗星，告诉我们你的感受", 22, Palette.Sky).Size(600, 36).At(0, 72);

        Image row = page.Well("Row", 620, 144).At(0, -35);
        // The manager is given the star pictures, not the buttons around them. Names count from 1
        // but SetStars from 0: a click on "Star1" calls SetStars(0).
        rateUs.m_Stars = [.. Enumerable.Range(0, RateUsManager.StarCount).Select(index =>
        {
            Button button = row.BlankButton($"Star{index + 1}", Palette.Slate).Size(105, 111);
            button.OnClick(() => rateUs.SetStars(index));
            return button.Face().Picture("Star", Icons.GreyStar, 80).GameObject;
        })];
        row.Row(15);

        page.Link("DontAsk", "不再询问", 24).At(Anchor.Bottom, 0, 54).OnClick(rateUs.DontAskAgain);
        return page;
    }

    private static Widget AnswerPage(Widget window, RateUsManager rateUs)
    {
        Widget page = window.Group("Answer");
        // The face and the empty message are placeholders for the manager to replace, which is why
        // both are stored in its fields.
        rateUs.m_Face = page.Picture("Face", HappyFace, 128).At(0, 102);
        rateUs.message = page.Label("Message", "").Size(620, 126).At(0, -34);
        page.Button("Confirm", "好的", Icons.Tick).At(Anchor.Bottom, 0, 45).OnClick(rateUs.ConfirmEmail);
        return page;
    }

    /// <summary>A round face; the three rows are the left half of its mouth.</summary>
    private static Sprite Face(string upper, string middle, string lower) => IconArt.Mirrored($"""
        ....yyy
        ..yyyyy
        .yyyyyy
        .yyyyyy
        yyykkyy
        yyykkyy
        yooyyyy
        yyyyyyy
        {upper}
        {middle}
        .{lower[1..]}
        .yyyyyy
        ..yyyyy
        ....yyy
        """);
}
