namespace Brimlock.Tests;

/// <summary>The aim assist of touch play, on the figures that the levels are built with.</summary>
public sealed class AimAssistTests
{
    /// <summary>A soldier's body ends at the chin; its head takes a level view from the eye.</summary>
    private const float Chest = 1;

    /// <summary>One of the first level's soldiers, with nothing between it and the start of the street.</summary>
    private static readonly Vector3 SoldierInTheStreet = new(36.5f, 0, 71.5f);

    private static GameObject? HeldEnemy
    {
        get
        {
            SmoothMouseLook look = Locator.Get<FPSPlayer>()!.MouseLookComponent;
            return look.isSnapping ? look.currentEnemy : null;
        }
    }

    [Theory]
    [InlineData(20, null, true)]
    [InlineData(38, null, true)]
    [InlineData(20, Chest, true)]
    [InlineData(45, null, false)]
    [InlineData(45, Chest, false)]
    public void AFingerIsHeldOnASoldiersHeadOrBodyWithinReach(float distance, float? aimedHeight, bool isHeld)
    {
        using Pilot pilot = Pilot.In(SceneNames.Level(1), touch: true);
        Enemy soldier = Find.AllOfType<Enemy>().Single(enemy => Near(enemy.position, SoldierInTheStreet));
        foreach (Enemy other in Find.AllOfType<Enemy>().Where(other => other != soldier))
            other.GameObject.SetActive(false);

        pilot.StandAt(SoldierInTheStreet.X, 0, SoldierInTheStreet.Z - distance);
        AimAt(pilot, soldier.position, aimedHeight);
        Assert.Equal(isHeld ? soldier.GameObject : null, HeldEnemy);
    }

    /// <summary>A crate or a barrel between the finger and the soldier stops the shot, and the hold with it.</summary>
    [Theory]
    [InlineData("Crate")]
    [InlineData("Barrel")]
    public void NothingIsHeldBehindCover(string cover)
    {
        using Pilot pilot = Pilot.In(SceneNames.Level(1), touch: true);
        Enemy soldier = Find.AllOfType<Enemy>().Single(enemy => Near(enemy.position, SoldierInTheStreet));
        pilot.StandAt(SoldierInTheStreet.X, 0, SoldierInTheStreet.Z - 20);
        (cover == "Crate" ? Props.Crate : Props.Barrel).Create(SoldierInTheStreet - new Vector3(0, 0, 2));
        pilot.Run.Frames(2);

        AimAt(pilot, soldier.position, 0.5f);
        Assert.Null(HeldEnemy);
    }

    [Theory]
    [InlineData(null)]
    [InlineData(Chest)]
    public void AFingerIsHeldOnATrainingDummy(float? aimedHeight)
    {
        using Pilot pilot = Pilot.In(SceneNames.Tutorial, touch: true);
        Stats dummy = Locator.Get<TutorialManager>()!.enemies
            .MinBy(dummy => Vector3.Distance(dummy.Transform.Position, pilot.Feet))!;

        AimAt(pilot, dummy.Transform.Position, aimedHeight);
        Assert.Equal(dummy.GameObject, HeldEnemy);
    }

    /// <summary>Turns the view to the figure, level or at a height above its feet, and lets the assist look.</summary>
    private static void AimAt(Pilot pilot, Vector3 feet, float? height)
    {
        Vector3 eye = pilot.Eye.Position, way = feet - eye;
        float across = way.Flat.Length();
        float pitch = height is { } above ? float.RadiansToDegrees(MathF.Atan2(feet.Y + above - eye.Y, across)) : 0;
        pilot.Look(float.RadiansToDegrees(MathF.Atan2(way.X, way.Z)), pitch);
        pilot.Run.Frames(3);
    }

    private static bool Near(Vector3 position, Vector3 expected) => Vector3.Distance(position, expected) < 0.5f;
}
