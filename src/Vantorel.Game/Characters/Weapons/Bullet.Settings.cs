namespace Vantorel.Game.Characters;

public sealed partial class Bullet
{
#pragma warning disable CS8981, IDE1006 // One of the game's fixed names.
    /// <summary>What a gun fires, how hard and how often.</summary>
    public sealed class projectile
#pragma warning restore CS8981, IDE1006
    {
        /// <summary>With an <see cref="ExplodingProjectile"/> on its root.</summary>
        public required Template bombPrefab;

        public required Template muzzleflare;
        public required Template impactPrefab;

        /// <summary>The least force of a shot.</summary>
        public float min;

        /// <summary>The greatest force of a shot.</summary>
        public float max;

        /// <summary>Without this the gun holds its fire.</summary>
        public bool rapidFire;

        public float rapidFireCooldown;
    }
}
