/*
 * Captures the pointer again on each running frame, so control returns by itself after a pause,
 * then gathers input and turns. While time is stopped it releases the pointer and leaves yaw,
 * pitch and recoil untouched.
 */
namespace Brimlock.Game;

/// <summary>The older look, which has no aim assist and captures the pointer itself.</summary>
public sealed class SmoothMouseLookKeyboard : MouseLook
{
    public InputControl InputComponent = null!;
    public GameObject playerObj = null!;

    protected override void OnStart()
    {
        playerObj = Camera.Main!.Require<CameraKick>().playerObj;
        InputComponent = playerObj.Require<InputControl>();
        base.OnStart();
        Input.PointerVisible = false;
    }

    protected override void OnFrame()
    {
        if (!IsTimeRunning)
        {
            PointerCapture.Release();
            return;
        }

        PointerCapture.Capture();
        Gather(InputComponent);
        TurnWithInput();
    }
}
