/*
 * Shows the selected weapon and its neighbours, and lets swipes or single steps change the
 * selection. Set produces the settled state: it clamps the index, places each weapon and announces
 * the selection. A swipe goes through Scroll to Slide, which moves the models frame by frame and
 * changes selectedWeaponIndex only at its end, just before it calls Set. Swipes are ignored while
 * scrolling is true; MoveLeft and MoveRight change the index at once.
 */
namespace Brimlock.Game;

/// <summary>The shop's carousel: the selected weapon between its two faded neighbours.</summary>
public sealed class WeaponWorldSpacePage : Component
{
    /// <summary>How many places from the centre a weapon waits before it slides into view.</summary>
    private const int WaitingPlace = 2;

    public OnWeaponSelected? onWeaponSelected;
    public bool scrolling;
    public int selectedWeaponIndex;

    /// <summary>The seconds that a sliding model takes for one unit.</summary>
    public float scrollTime;
    public Vector3 spacing;
    public required Material diffuse;
    public required Material transparent;
    public required UISwipe swipe;
    public UIWeapon[] weapon = [];

    public delegate void OnWeaponSelected(UIWeapon weapon);

    public int Count => weapon.Length;

    public UIWeapon[] WeaponUpgrade => weapon;

    public int SelectedWeaponIndex => selectedWeaponIndex;

    public UIWeapon Selected => weapon[selectedWeaponIndex];

    /// <summary>Lays the row out around the selected weapon.</summary>
    public void Set()
    {
        // A step past either end stays on the last weapon there. The row must hold at least one
        // weapon, since Clamp throws when its upper bound is -1.
        selectedWeaponIndex = Math.Clamp(selectedWeaponIndex, 0, Count - 1);
        for (int index = 0; index < Count; index++)
        {
            weapon[index].ActiveLock();
            Place(index);
        }
        onWeaponSelected?.Invoke(Selected);
    }

    public void MoveLeft() => Step(-1);

    public void MoveRight() => Step(1);

    /// <summary>Slides the row to the left, which selects the next weapon.</summary>
    public void ScrollLeft() => Scroll(1);

    public void ScrollRight() => Scroll(-1);

    public void SetDiffuse(UIWeapon model) => model.SetMaterial(diffuse);

    public void SetTransparent(UIWeapon model) => model.SetMaterial(transparent);

    /// <summary>
    /// With a scrollTime of 0.5, a frame of 0.02 seconds moves the model 0.04 units. MoveTowards
    /// stops at the target instead of passing it, which lets Slide end on an exact comparison.
    /// </summary>
    public void Move(UIWeapon model, Vector3 target) =>
        model.localPosition = Vector3.MoveTowards(model.localPosition, target, Clock.FrameTime / scrollTime);

    public void Move(int index, Vector3 target) => Move(weapon[index], target);

    public Vector3 LocalPosition(int index) => weapon[index].localPosition;

    public void LocalPosition(int index, Vector3 position) => weapon[index].localPosition = position;

    protected override void OnEnable()
    {
        swipe.onSwipeLeft += ScrollLeft;
        swipe.onSwipeRight += ScrollRight;
    }

    protected override void OnStart()
    {
        Set();
        // The event in Set reaches only listeners that have already subscribed, so the first
        // weapon is also handed over directly.
        Finder.Get<UIWeaponUpgradeScreen>()?.UpdateSelectedWeapon(Selected);
    }

    protected override void OnDisable()
    {
        swipe.onSwipeLeft -= ScrollLeft;
        swipe.onSwipeRight -= ScrollRight;
    }

    private bool Has(int index) => index >= 0 && index < Count;

    /// <summary>
    /// With spacing (3, 1, 2), place -1 lies at (-3, 1, -2) and place 1 at (3, 1, -2).
    /// </summary>
    private Vector3 PositionOf(int place) =>
        place == 0 ? Vector3.Zero : new Vector3(place * spacing.X, spacing.Y, -spacing.Z);

    private void Place(int index)
    {
        int place = index - selectedWeaponIndex;
        bool inView = Math.Abs(place) < WaitingPlace;
        weapon[index].SetActive(inView);
        if (!inView) return;
        LocalPosition(index, PositionOf(place));
        weapon[index].SetMaterial(place == 0 ? diffuse : transparent);
    }

    private void Step(int direction)
    {
        selectedWeaponIndex += direction;
        Set();
    }

    private void Scroll(int direction)
    {
        if (!scrolling && Has(selectedWeaponIndex + direction)) StartRoutine(Slide(direction));
    }

    private IEnumerator<Wait> Slide(int direction)
    {
        scrolling = true;
        int next = selectedWeaponIndex + direction;
        // From index 2 with direction 1, next is 3, and weapon 4 is set down at place 2 so that it
        // can slide in to place 1.
        BringIn(next + direction, WaitingPlace * direction);
        SetDiffuse(weapon[next]);

        while (LocalPosition(next) != Vector3.Zero)
        {
            // Two places either side take in the weapon that leaves: from index 2 to 3, weapon 1
            // slides from place -1 to -2, and Set hides it afterwards.
            for (int index = next - WaitingPlace; index <= next + WaitingPlace; index++)
            {
                if (Has(index)) Move(index, PositionOf(index - next));
            }
            yield return Wait.NextFrame;
        }

        scrolling = false;
        selectedWeaponIndex = next;
        Set();
    }

    private void BringIn(int index, int place)
    {
        if (!Has(index)) return;
        LocalPosition(index, PositionOf(place));
        SetTransparent(weapon[index]);
        weapon[index].SetActive(true);
    }
}
