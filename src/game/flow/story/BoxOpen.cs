/*
 * Sets the animator's flag on a press and leaves it set.
 */
namespace Brimlock.Game;

/// <summary>Opens a gift box.</summary>
public sealed class BoxOpen : Component
{
    public const string GiftOpenFlag = "GiftOpen";

    public void OnMouseDown(Animator animator) => animator.SetBool(GiftOpenFlag, true);
}
