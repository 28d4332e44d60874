namespace Brimlock.Game;

/// <summary>A pit: enemies that fall in die, and the player is offered to continue from the start.</summary>
public sealed class Death : FallVolume
{
    public FPSPlayer? player;

    protected override void OnStart()
    {
        base.OnStart();
        player = Locator.Get<FPSPlayer>();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Tag == Tags.Enemy) other.GameObject.Send(Messages.Die);
        if (player.IsPresent()) TellOfFall(other);
    }

    public override void OpenContinuePopup()
    {
        base.OpenContinuePopup();
        Log.Info("<color=blue> Save popup actived it due to falling </color>");
    }
}
