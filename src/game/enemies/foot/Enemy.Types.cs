namespace Brimlock.Game;

public sealed partial class Enemy
{
    /// <summary>The values are part of exported levels.</summary>
    public enum State
    {
        Init = 0,
        Idle = 1,
        Roam = 2,

        /// <summary>A pause in which the enemy does nothing.</summary>
        Patrol = 3,

        Follow = 4,
        Attack = 5,
        Dead = 6,
    }

    public enum Type
    {
        /// <summary>Aims and fires a gun.</summary>
        Human = 0,

        /// <summary>Blows itself up.</summary>
        Spider = 1,
    }

    /// <summary>What it does until it notices the player.</summary>
    public enum BehaviourType
    {
        Idle = 0,
        Roam = 1,
    }

    /// <summary>The clips that a soldier's animation player holds.</summary>
    public static class AnimationName
    {
        public const string Idle = "idle";
        public const string Walk = "moveForward";
        public const string Run = "runNoWeap";
        public const string Shoot = "multiShot";
        public const string Fire = "pistolFire";
        public const string Aim = "pistolAim";
    }
}
