namespace Brimlock.Engine;

/// <summary>Turning and stepping by compass directions.</summary>
public static class FacingExtensions
{
    extension(Facing facing)
    {
        public int StepX => facing == Facing.East ? 1 : facing == Facing.West ? -1 : 0;
        public int StepZ => facing == Facing.North ? 1 : facing == Facing.South ? -1 : 0;
        public float Yaw => 90 * (int)facing;
        public Facing Opposite => facing.Turned(2);

        /// <summary>The direction after some quarter turns to the right.</summary>
        public Facing Turned(int quarters) => (Facing)(((int)facing + quarters) & 3);
    }
}
