using Jitter2.LinearMath;

namespace Brimlock.Engine;

/// <summary>What casts and the spatial index ask of a box along the axes.</summary>
internal static class BoundsGeometry
{
    extension(Bounds box)
    {
        public Bounds Expanded(Vector3 margin) => new(box.Min - margin, box.Max + margin);

        public Bounds Swept(Vector3 motion) => box.Including(new Bounds(box.Min + motion, box.Max + motion));

        public bool Encloses(Bounds other) => box.Including(other) == box;

        /// <summary>
        /// Where a line enters and by the face of which axis; the distance is negative when it starts inside. False
        /// when the box is beside or behind it.
        /// </summary>
        public bool IsCrossed(Vector3 origin, Vector3 direction, out float distance, out int faceAxis)
        {
            distance = float.NegativeInfinity;
            faceAxis = 0;
            float exit = float.PositiveInfinity;
            for (int axis = 0; axis < 3; axis++)
            {
                if (direction[axis] == 0)
                {
                    if (origin[axis] < box.Min[axis] || origin[axis] > box.Max[axis]) return false;
                    continue;
                }

                float toMin = (box.Min[axis] - origin[axis]) / direction[axis];
                float toMax = (box.Max[axis] - origin[axis]) / direction[axis];
                float entry = MathF.Min(toMin, toMax);
                if (entry > distance) (distance, faceAxis) = (entry, axis);
                exit = MathF.Min(exit, MathF.Max(toMin, toMax));
            }
            return distance <= exit && exit >= 0;
        }

        public JBoundingBox ToTreeBox() => new(box.Min, box.Max);
    }
}
