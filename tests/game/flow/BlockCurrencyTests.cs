/*
 * Checks the cube balance at its limits, then the label that counts up to a new balance over
 * simulated time.
 */
namespace Brimlock.Tests;

public sealed class BlockCurrencyTests
{
    /// <summary>
    /// The cap of 9999 is applied by Add alone: from 20000, Add(1) drops to 9999 while Remove(1)
    /// leaves 19999. A negative amount swaps the roles, so Add(-5) on 3 stops at 0.
    /// </summary>
    [Theory]
    [InlineData(9995, 10, 9999, 9985)]
    [InlineData(3, 5, 8, 0)]
    [InlineData(3, -5, 0, 8)]
    [InlineData(20000, 1, 9999, 19999)]
    public void AddingIsCappedAndRemovingIsFloored(int balance, int amount, int afterAdding, int afterRemoving)
    {
        using var run = new TestRun();
        BlockCurrency.Balance = balance;
        BlockCurrency.Add(amount);
        Assert.Equal(afterAdding, BlockCurrency.Balance);

        BlockCurrency.Balance = balance;
        BlockCurrency.Remove(amount);
        Assert.Equal(afterRemoving, BlockCurrency.Balance);
    }

    [Fact]
    public void TheCounterRunsUpInGreenAndSettlesOnTheBalance()
    {
        using var run = new TestRun();
        BlockCurrency.Balance = 120;
        Text label = Ui.Canvas("HUD").Label("Cubes", "");
        Color usual = label.Color;
        label.With(new CubePickupUI { label = label, panel = label.Rect });
        run.Frames();

        BlockCurrency.Add(10);
        run.Seconds(0.4);
        // After 0.4 seconds four of the ten new cubes are counted, with the label green and at
        // double size.
        Assert.Equal(("x 124", Color.Green), (label.Value, label.Color));
        Assert.Equal(2, label.Rect.LocalScale.X, 0.01);

        run.Seconds(1);
        Assert.Equal(("x 130", usual, 1f), (label.Value, label.Color, label.Rect.LocalScale.X));
    }
}
