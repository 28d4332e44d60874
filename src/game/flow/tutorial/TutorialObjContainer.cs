namespace Brimlock.Game;

/// <summary>An object and the state that it is to be put in.</summary>
public sealed class TutorialObjContainer
{
    public required GameObject Obj;
    public bool bEnable;

    public void Toggle() => Obj.SetActive(bEnable);
}
