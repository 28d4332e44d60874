/*
 * Extends a stage object with methods that add figures, spiders, treasure and effects as its
 * children, and extends those with ways to arrive, fire or appear late. Each method returns the
 * object it made or changed, so calls can be chained. An actor is an outer object that holds place
 * and shadow, with the animated figure inside it. Order matters: Arriving reads the place and turn
 * that the actor has at that moment, and After needs it to have a parent.
 */
namespace Brimlock.Content;

/// <summary>Puts actors and effects on a stage, for the comic and the closing clip. They only act: no rules.</summary>
public static class Cast
{
    /// <summary>
    /// Also the key by which Actor finds the clip in the player, and a value for its clip
    /// parameter.
    /// </summary>
    public const string Cheer = "cheer";

    private const string Arms = $"{FigureJoints.Hips}/{FigureJoints.Torso}/{FigureJoints.Arms}";

    /// <summary>
    /// First and last keys are equal, so the loop has no jump. The hips rise 0.28 in 0.3 s and fall
    /// back, while the arms mirror each other between 95 and 135 degrees.
    /// </summary>
    private static readonly AnimationClip Cheering = new AnimationClip(Cheer, 0.6f, WrapMode.Loop)
        .Offset(FigureJoints.Hips, (0, 0, 0, 0), (0.3f, 0, 0.28f, 0, Ease.Out), (0.6f, 0, 0, 0, Ease.In))
        .Turn($"{Arms}/{FigureJoints.RightArm}", (0, 0, 0, 95), (0.3f, 0, 0, 135), (0.6f, 0, 0, 95))
        .Turn($"{Arms}/{FigureJoints.LeftArm}", (0, 0, 0, -95), (0.3f, 0, 0, -135), (0.6f, 0, 0, -95));

    private static readonly ParticleEffect Shimmer =
        Effects.Sparkle with { Count = 0, Rate = 9, Speed = (0.8f, 2), Size = (0.12f, 0.3f) };

    private static readonly ParticleEffect Blaze =
        ParticleEffect.Fire.Scaled(3).And(ParticleEffect.Smoke.Scaled(2.2f));

    extension(GameObject stage)
    {
        /// <summary>A figure on the ground; at a yaw of 0 it looks along +Z.</summary>
        public GameObject Actor(
            FigureKind kind, float x, float z, float yaw, string clip = FigureClips.Idle, WeaponID? weapon = null)
        {
            GameObject actor = stage.Child(kind.ToString()).At(x, 0, z).Turned(yaw: yaw).With(new BlobShadow());
            AnimationPlayer moves = Figures.Create(kind, actor.Transform, weapon: weapon).Require<AnimationPlayer>();
            moves.Add(Cheering).AutoPlay = clip;
            // A pace of its own for each figure, so that a cheering crowd does not jump in step.
            // The clip must have been added before this lookup.
            moves[Cheer].Speed = Dice.Range(0.8f, 1.15f);
            return actor;
        }

        public GameObject Spider(SpiderKind kind, float x, float z, float yaw)
        {
            GameObject spider = stage.Child(kind.ToString()).At(x, 0, z).Turned(yaw: yaw).With(new BlobShadow());
            SpiderBots.CreateWithClips(kind, spider.Transform).Require<AnimationPlayer>().AutoPlay = FigureClips.Walk;
            return spider;
        }

        /// <summary>A golden block that turns and shimmers.</summary>
        public GameObject Treasure(float x, float y, float z, float size = 0.8f)
        {
            // ClosingClip finds the block by this name to lift it.
            GameObject treasure = stage.Child(nameof(Treasure)).At(x, y, z);
            StoryModels.Treasure.Create(treasure.Transform).Scaled(size).With(Motions.Turn(Vector3.Up, 7));
            // The halo hangs beside the turning model, not under it, so the model's scale does not
            // reach it and its size is multiplied here.
            treasure.Child("Halo").Add(new SpriteRenderer
            {
                Shape = EffectShape.Glow,
                Color = Palette.Gold with { A = 0.4f },
                Size = new Vector2(2.6f * size),
                FacesCamera = true,
                Glow = 1,
            });
            return treasure.With(new ParticleSystem { Effect = Shimmer });
        }

        public GameObject Effect(ParticleEffect effect, float x, float y, float z) =>
            stage.Child(nameof(Effect)).At(x, y, z).With(new ParticleSystem { Effect = effect, Upright = true });

        public GameObject Fire(float x, float y, float z) => stage.Effect(Blaze, x, y, z);
    }

    extension(GameObject actor)
    {
        /// <summary>Lets it come straight ahead to where it has been put, in the given time.</summary>
        public GameObject Arriving(float metres, float seconds)
        {
            Vector3 end = actor.Transform.LocalPosition;
            // Steps back against the view direction: with a yaw of 0, an end at z = -1.8 and 4
            // metres, the start is z = -5.8.
            Vector3 start = end - actor.Transform.LocalRotation * Vector3.Forward * metres;
            AnimationClip way = new AnimationClip("Arrive", seconds, WrapMode.Hold)
                .Position("", (0, start), (seconds, end, Ease.Linear));
            // This player moves the outer object, so the walk of the figure inside goes on in its
            // own player.
            return actor.At(start).With(new AnimationPlayer { AutoPlay = way.Name }.Add(way));
        }

        public GameObject Firing()
        {
            actor.Part(WeaponPoints.Muzzle).Child("Flame").At(0, 0, 0.12f).With(
                new SpriteRenderer
                {
                    Sprite = MuzzleFlames.Star(WeaponDesign.Powder),
                    Glow = 0.25f,
                    FacesCamera = true,
                },
                new MuzzleFX { scaleParam = 0.15f, rotationSpeed = 4 });
            return actor;
        }

        /// <summary>Keeps it hidden for its first seconds.</summary>
        public GameObject After(float seconds)
        {
            // The timer sits on the parent because the actor, being inactive, could not run it. It
            // counts from the parent's start, so an actor in a hidden act waits for that act.
            actor.Transform.Parent!.GameObject.Add(new Entrance(actor, seconds));
            return actor.Inactive();
        }
    }

    private sealed class Entrance(GameObject actor, float seconds) : Component
    {
        protected override void OnStart() => CallLater(() => actor.SetActive(true), seconds);
    }
}
