/*
 * Plays a step sound when FootstepSfx is called, which VerticalBob does each time its wave
 * completes a cycle. The walker's state picks the set of sounds and the volume, and LandingOn
 * looks up landings in the same table of grounds.
 */
namespace Brimlock.Game;

/// <summary>Plays the player's steps, by what is underfoot.</summary>
public sealed class Footsteps : Component
{
    private const float LowVolume = 0.45f;
    private const float WalkingVolume = 0.8f;
    private const float PitchSpread = 0.06f;

    /// <summary>By surface tag; dirt stands in for any other ground.</summary>
    public Dictionary<string, GroundSounds> grounds = [];

    public GroundSounds? ladder;
    public GroundSounds? strokes;

    /// <summary>The tag of the ground below.</summary>
    public string materialType = Tags.Dirt;

    private FPSRigidBodyWalker walker = null!;

    public AudioClip? LandingOn(string tag) => SoundsOf(tag)?.Landing;

    public void FootstepSfx()
    {
        if (walker.holdingBreath || walker.noClimbingSfx) return;
        // Climbing wins over swimming, and both over the ground's tag; standing in water counts as
        // water whatever materialType says.
        GroundSounds? sounds = walker.climbing ? ladder
            : walker.swimming ? strokes
            : SoundsOf(walker.inWater ? Tags.Water : materialType);
        if (sounds == null) return;

        float volume = walker.IsLow ? LowVolume : walker.canRun ? 1 : WalkingVolume;
        Audio.Play(Dice.Pick(sounds.Steps), volume, 1 + Dice.Range(-PitchSpread, PitchSpread));
    }

    protected override void OnStart() => walker = Require<FPSRigidBodyWalker>();

    /// <summary>
    /// Null when neither the tag nor dirt has an entry, and then the step is silent.
    /// </summary>
    private GroundSounds? SoundsOf(string tag) =>
        grounds.GetValueOrDefault(tag) ?? grounds.GetValueOrDefault(Tags.Dirt);
}
