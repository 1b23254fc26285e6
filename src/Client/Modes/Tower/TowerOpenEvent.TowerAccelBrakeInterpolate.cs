/*
 * Supplies the eased progress of the tower's entry glide, one step for each Update call.
 */
namespace Quenmoor.Client.Modes;

public sealed partial class TowerOpenEvent
{
    /// <summary>Climbs from 0 to 1 with a speed that ramps up, holds and ramps down.</summary>
    public sealed class TowerAccelBrakeInterpolate(int totalFrame, int accelFrame, int brakeFrame)
    {
        /// <summary>
        /// The speeds of all frames must add up to 1. With 70, 20 and 35 frames, the ramps count
        /// 9.5 and 17 full-speed frames and the hold 16, so the top speed is 1 / 42.5.
        /// </summary>
        private readonly float maxSpeed = 1 / (totalFrame - accelFrame * 0.5f - brakeFrame * 0.5f);
        private int currentFrame;
        private float rate;

        public bool IsEnd() => currentFrame >= totalFrame;

        public float Update()
        {
            var frame = currentFrame++;
            if (frame >= totalFrame)
                return 1;
            return rate +=
                frame < accelFrame ? frame * (maxSpeed / accelFrame)
                : frame > totalFrame - brakeFrame ? (totalFrame - frame) * (maxSpeed / brakeFrame)
                : maxSpeed;
        }
    }
}
