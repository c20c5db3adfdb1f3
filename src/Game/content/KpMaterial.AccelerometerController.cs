using System.Numerics;
using BingoTrails.Engine;

namespace BingoTrails.Content;

public sealed partial class KpMaterial
{
    /// <summary>
    /// Turns the tilt into the material's displacement: it eases towards the tilt's change from a reference reading
    /// that itself drifts after the tilt, so a held tilt keeps its shift while a steady one is not chased for ever,
    /// and never shifts further than <see cref="maxAccelDist"/> on either axis.
    /// </summary>
    public sealed class KpMaterialAccelerometerController : Component
    {
        public KpMaterial? Material;
        public float maxAccelDist = 0.75f;
        public float accelerationMultiplier = 3f;
        public float smoothing = 0.75f;
        public Vector2 accelerometerTracker;
        public Vector2 lastAccelerometerValues;

        protected override void Update() => Follow(Input.Acceleration);

        /// <summary>One frame's step with the acceleration read.</summary>
        public void Follow(Vector3 acceleration)
        {
            var target = new Vector2(acceleration.X, acceleration.Y) * accelerationMultiplier;
            var d = target - lastAccelerometerValues;
            accelerometerTracker += d * (1f - smoothing);
            lastAccelerometerValues += d * 0.5f;
            accelerometerTracker = Vector2.Clamp(accelerometerTracker, new Vector2(-maxAccelDist), new Vector2(maxAccelDist));
            Material?.Displacement(accelerometerTracker.X, accelerometerTracker.Y);
        }
    }
}
