/*
 * Raises hunger and thirst as time passes and takes hit points once either has reached its
 * maximum. OnStart calls ShowNeeds to create the displays, then OnFrame calls GrowHungry and
 * GrowThirsty while their switches are on. Both change their points through Raise and time
 * themselves with IsDue. Death by thirst goes straight to Die, whereas starving sets hasStarved,
 * which makes OnGui offer a revival.
 */
namespace Brimlock.Game;

// Hunger and thirst, which are off unless a scene switches them on.
public sealed partial class FPSPlayer
{
    private const float StarvedRevivalHitPoints = 100;

    public bool usePlayerHunger;
    public float maxHungerPoints = 100;
    public float hungerInterval = 7;
    public float hungerPoints;
    public float starveInterval = 3;
    public float starveAmt = -5;
    public Template? hungerGuiObj;
    public GameObject? hungerGuiObjInstance;

    public bool usePlayerThirst;
    public float maxThirstPoints = 100;
    public float thirstInterval = 7;
    public float thirstPoints;
    public float thirstDamInterval = 3;
    public float thirstDamAmt = -5;
    public Template? thirstGuiObj;
    public GameObject? thirstGuiObjInstance;

    private float lastHungerTime;
    private float lastStarveTime;
    private float lastThirstTime;
    private float lastThirstDamTime;

    /// <summary>Whether the offer to a starved player is on the screen.</summary>
    public bool hasStarved { get; private set; }

    /// <summary>
    /// A positive amount makes the player hungrier and a negative one feeds them: -30 at 20 points
    /// stops at 0.
    /// </summary>
    public void UpdateHunger(float amount) => Raise(ref hungerPoints, amount, maxHungerPoints, hungerGuiObjInstance);

    public void UpdateThirst(float amount) => Raise(ref thirstPoints, amount, maxThirstPoints, thirstGuiObjInstance);

    protected override void OnGui()
    {
        if (!hasStarved) return;
        Gui.Box(ScreenShare(0.25f, 0.25f, 0.5f, 0.5f), "");
        Gui.Label(ScreenShare(0.25f, 0.27f, 0.5f, 0.1f), "You just died", GameStyle);
        Gui.Label(
            ScreenShare(0.27f, 0.37f, 0.46f, 0.2f),
            "Want to earn Health by watching an awesome Video Game Trailer?",
            GameStyle);
        bool accepts = Gui.Button(ScreenShare(0.3f, 0.6f, 0.15f, 0.1f), "Yes", GameStyle);
        bool refuses = Gui.Button(ScreenShare(0.55f, 0.6f, 0.15f, 0.1f), "No", GameStyle);
        // The offer stays up until a button is pressed. A no sends the death message, and only a
        // yes goes on to heal the player and give the view back.
        hasStarved = !accepts && !refuses;
        if (refuses) GameObject.Send(Messages.Die);
        if (!accepts) return;
        HealPlayer(StarvedRevivalHitPoints);
        ReenableCamera();
    }

    private static Rect ScreenShare(float x, float y, float width, float height) =>
        new(new Vector2(x, y) * Screen.Size, new Vector2(width, height) * Screen.Size);

    private static bool IsDue(ref float lastTime, float interval)
    {
        // A successful check stamps the present time, not lastTime + interval, so a late one moves
        // the next one back as well.
        if (Clock.Now <= lastTime + interval) return false;
        lastTime = Clock.Now;
        return true;
    }

    private void ShowNeeds()
    {
        if (usePlayerHunger) hungerGuiObjInstance = hungerGuiObj?.Create();
        if (usePlayerThirst) thirstGuiObjInstance = thirstGuiObj?.Create();
        // Adding 0 writes the starting points to the displays, so it has to follow their creation.
        UpdateHunger(0);
        UpdateThirst(0);
    }

    private void Raise(ref float points, float amount, float most, GameObject? display)
    {
        if (!IsAlive) return;
        points = Math.Clamp(points + amount, 0, most);
        if (display.IsMissing()) return;
        foreach (Text text in display.GetAllInChildren<Text>()) text.Write($"{Maths.RoundToInt(points)}");
    }

    private void GrowHungry()
    {
        if (IsDue(ref lastHungerTime, hungerInterval)) UpdateHunger(1);
        // IsDue stands last because success stamps its timer, which should only happen when hit
        // points are really taken. With the defaults, hunger climbs from 0 to 100 in a little over
        // 700 seconds, then costs 5 hit points about every 3 seconds.
        if (hungerPoints < maxHungerPoints || !IsAlive || !IsDue(ref lastStarveTime, starveInterval)) return;
        Waste(starveAmt);
        // Once the player is dead the check above returns first, so the offer isn't overwritten
        // before OnGui gets an answer.
        hasStarved = !IsAlive;
    }

    private void GrowThirsty()
    {
        if (IsDue(ref lastThirstTime, thirstInterval)) UpdateThirst(1);
        if (thirstPoints < maxThirstPoints || !IsAlive || !IsDue(ref lastThirstDamTime, thirstDamInterval)) return;
        Waste(thirstDamAmt);
        if (!IsAlive) Die();
    }

    private void Waste(float hitPointChange)
    {
        HealPlayer(hitPointChange);
        ShowBlood();
        timeLastDamaged = Clock.Now;
    }
}
