/*
 * Checks the daily reward popup: what each visit pays, and how its gift moves, opens and closes.
 * The first test sets a FixedCalendar forward between visits and compares balances. The other two
 * step through the animation by time, reading the animator's state and the visible texts.
 */
namespace Brimlock.Tests;

public sealed class DailyRewardTests
{
    /// <summary>
    /// Visits are days after the first. Days 0, 1 and 3 pay 20, 30 and 20, as the gap starts the
    /// streak again, and a second visit on one day pays 0. After the seventh reward of 300, a new
    /// streak may start on the same day with 20.
    /// </summary>
    [Theory]
    [InlineData("2024-03-04", new[] { 0, 0, 1 }, new[] { 20, 0, 30 })]
    [InlineData("2024-03-04", new[] { 0, 1, 3 }, new[] { 20, 30, 20 })]
    [InlineData("2024-03-04", new[] { 0, 7 }, new[] { 20, 20 })]
    [InlineData("2024-12-31", new[] { 0, 1 }, new[] { 20, 30 })]
    [InlineData(
        "2024-03-09", new[] { 0, 1, 2, 3, 4, 5, 6, 6, 6, 7 }, new[] { 20, 30, 50, 70, 100, 150, 300, 20, 0, 30 })]
    public void EachDayPaysOnceByItsPlaceInTheStreak(string firstDay, int[] visitDays, int[] expected)
    {
        DateTime start = DateTime.Parse(firstDay);
        var calendar = new FixedCalendar { Now = start };
        using TestRun run = TestRun.OfGame(devices: new Devices { Calendar = calendar });
        run.TakeDailyReward();
        List<int> paid = [BlockCurrency.Balance];

        // The first visit is skipped because its reward was taken at the start, where the popup
        // opens by itself.
        foreach (int day in visitDays.Skip(1))
        {
            int before = BlockCurrency.Balance;
            calendar.Now = start.AddDays(day);
            run.Open("Daily Reward/Gift");
            Assert.Contains("今天", run.VisibleTexts);
            run.TakeDailyReward();
            paid.Add(BlockCurrency.Balance - before);
        }

        Assert.Equal(expected, paid);
        Assert.Contains($"x {expected.Sum()}", run.VisibleTexts);
    }

    [Fact]
    public void TheGiftShakesWhileTheRewardShowsAndOpenedClosesThePopupSoonAfter()
    {
        using TestRun run = TestRun.OfGame();
        run.Seconds(0.5);
        Animator gift = Find.AllOfType<Animator>().Single(animator => animator.GameObject.Name == "Gift");
        Assert.Equal("Wiggling", gift.CurrentState);

        run.Click("Daily/Window/Gift");
        run.Seconds(0.6);
        Assert.Equal("Opening", gift.CurrentState);
        Assert.Contains("+ 20 方块", run.VisibleTexts);
        // Now 1.4 seconds after the click, the popup has closed by itself.
        run.Seconds(0.8);
        Assert.DoesNotContain("+ 20 方块", run.VisibleTexts);
        Assert.Contains("x 20", run.VisibleTexts);
        Assert.False(gift.GetBool(PlayAnimation.GiftOpen));
    }

    [Fact]
    public void APopupShownAgainStaysOpenAndItsGiftShutOnceTheRewardIsTaken()
    {
        using TestRun run = TestRun.OfGame();
        run.Seconds(0.5);
        run.Click("Daily/Window/Gift");
        run.Seconds(0.3);
        run.Click("Daily/Window/Take");
        run.Open("Daily Reward/Gift");
        // Waits longer than an opened gift takes to close its popup, so a close left over from the
        // first showing would be caught.
        run.Seconds(1.5);
        Assert.Contains("今天", run.VisibleTexts);

        // Today's reward is taken: the gift neither shakes nor opens to cubes that it doesn't pay.
        Animator gift = Find.AllOfType<Animator>().Single(animator => animator.GameObject.Name == "Gift");
        Assert.Contains("今天的奖励已经领取", run.VisibleTexts);
        Assert.False(gift.GetBool(PlayAnimation.GiftOpen));
        run.Click("Daily/Window/Gift");
        run.Seconds(1.5);
        Assert.False(gift.GetBool(PlayAnimation.BoxOpen));
        Assert.Contains("今天的奖励已经领取", run.VisibleTexts);
    }
}
