namespace Brimlock.Game;

/// <summary>Shows the balance as it was when the text appeared.</summary>
public sealed class CubesAmountText : Component
{
    public Text? MyText;

    protected override void OnEnable()
    {
        MyText ??= Require<Text>();
        MyText.Write($"x {BlockCurrency.Balance}");
    }
}
