namespace Brimlock.Game;

/// <summary>Brings the score keeper and the result screen into a level.</summary>
public sealed class LoadLevelAdditive : Component
{
    protected override void OnStart() => SceneManagement.Load(SceneNames.UIPointSystem, LoadMode.Additive);
}
