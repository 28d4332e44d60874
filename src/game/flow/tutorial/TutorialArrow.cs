namespace Brimlock.Game;

/// <summary>Points at each of its objects until that one is gone, and hides after the last.</summary>
public sealed class TutorialArrow : Component
{
    public Transform[] ObjectsToPointAt = [];
    public int CurObj;

    protected override void OnFrame()
    {
        if (CurObj >= ObjectsToPointAt.Length) GameObject.SetActive(false);
        else if (ObjectsToPointAt[CurObj].IsPresent()) Transform.LookAt(ObjectsToPointAt[CurObj].Position);
        else CurObj++;
    }
}
