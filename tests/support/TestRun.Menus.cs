namespace Brimlock.Tests;

// The steps through the menus that every journey begins with.
public sealed partial class TestRun
{
    /// <summary>Waits until the scene is the active one and the loading screen has gone.</summary>
    public void UntilIn(string scene)
    {
        Until(() => SceneManagement.Name == scene && !Scenes.IsLoading && BackButton.TopPopup is not UILoading);
        UntilPopupsHaveOpened();
    }

    /// <summary>Clicks a button that opens a popup, and waits until that has its full size.</summary>
    public void Open(string button)
    {
        Click(button);
        UntilPopupsHaveOpened();
    }

    public void TakeDailyReward()
    {
        UntilPopupsHaveOpened();
        Click("Daily/Window/Take");
    }

    /// <summary>What a new player does on first seeing the menu.</summary>
    public void TakeDailyRewardAndConsent()
    {
        TakeDailyReward();
        Click("Privacy/Consent");
    }

    /// <summary>Turns the shop's carousel with its arrow buttons.</summary>
    public void TurnCarouselTo(WeaponID weapon)
    {
        WeaponWorldSpacePage page = Finder.Get<WeaponWorldSpacePage>()!;
        int wanted = Array.FindIndex(page.weapon, model => model.id == weapon);
        Assert.True(wanted >= 0, $"The shop has no {weapon}.");
        for (int steps = Math.Abs(wanted - page.SelectedWeaponIndex); steps > 0; steps--)
        {
            Click(wanted > page.SelectedWeaponIndex ? "Shop/Next" : "Shop/Previous");
            Until(() => !page.scrolling);
        }
        Assert.Equal(weapon, page.Selected.id);
    }

    private void UntilPopupsHaveOpened() => Seconds(0.25);
}
