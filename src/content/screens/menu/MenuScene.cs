namespace Brimlock.Content;

/// <summary>The scene "Menu": what shows behind the UI root's menu, and the daily reward over it.</summary>
public static class MenuScene
{
    public static void Build()
    {
        new MenuVillage().Build();
        DailyRewardScreen.Build();
    }
}
