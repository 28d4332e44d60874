namespace Brimlock.Game;

/// <summary>Shows the balance as it was when the text appeared or was last refreshed.</summary>
public sealed class CubesAmountText : Component
{
    public Text? MyText;

    public void Refresh()
    {
        MyText ??= Require<Text>();
        MyText.Write($"x {BlockCurrency.Balance}");
    }

    protected override void OnEnable() => Refresh();
}
