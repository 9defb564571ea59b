namespace Quenmere.Game;

/// <summary>What the player's tank and the enemy tanks have in common: their parts, and how those are posed.</summary>
internal static class TankRig
{
    public static readonly Vector3 BarrelOffset = new(0f, 0.5f, 1f);
    public static readonly Vector3 FirePointOffset = new(0f, 0f, 2f);

    /// <summary>The body for a tank that came without one.</summary>
    public static RigidBody NewBody() => new() { Mass = 1000f, LinearDamping = 2f, AngularDamping = 5f };

    /// <summary>A direct child of the tank, or else of the part it usually sits on, or else anything below with the name in its own.</summary>
    public static Transform? FindPart(SceneObject tank, string name, Transform? mount = null) =>
        (tank.FindChild(name) ?? mount?.Owner.FindChild(name) ?? FindChildRecursive(tank, name))?.Transform;

    /// <summary>A new empty part, which points along the world's axes until it is first posed.</summary>
    public static Transform CreatePart(string name, Transform parent, Vector3 localPosition)
    {
        var part = parent.Owner.CreateChild(name).Transform;
        part.Rotation = Quaternion.Identity;
        part.LocalPosition = localPosition;
        return part;
    }

    /// <param name="yaw">Degrees to the right of the hull's heading.</param>
    public static void SetYaw(Transform? turret, float yaw)
    {
        if (turret.Exists()) turret.LocalRotation = Rotations.FromEuler(0f, yaw, 0f);
    }

    /// <param name="elevation">Degrees; positive raises the muzzle.</param>
    public static void SetElevation(Transform? barrel, float elevation)
    {
        if (barrel.Exists()) barrel.LocalRotation = Rotations.FromEuler(-elevation, 0f, 0f);
    }

    /// <summary>Puts a tank down somewhere else, standing still.</summary>
    public static void PlaceAtRest(Transform hull, RigidBody? body, Vector3 position, Quaternion rotation)
    {
        (hull.Position, hull.Rotation) = (position, rotation);
        if (body.Exists()) body.Velocity = body.AngularVelocity = Vector3.Zero;
    }

    /// <summary>Fires through the projectile manager, or else a bare copy of the template; none when there is neither.</summary>
    public static SceneObject? Launch(
        Transform firePoint, Vector3 velocity, ProjectileManager? manager, Template? template, ProjectileManager.ProjectileType type, bool isPlayer)
    {
        if (manager.Exists()) return manager.CreateProjectile(type, firePoint.Position, velocity, isPlayer);

        var shell = template?.CopyAt(firePoint.Owner.Scene, firePoint.Position, firePoint.Rotation);
        shell?.Find<RigidBody>()?.Velocity = velocity;
        return shell;
    }

    /// <summary>True for a tank whose health says that it is destroyed; a tank without health never is.</summary>
    public static bool IsWreck(this Component? tank) => tank.Exists() && tank.Owner.Find<TankHealth>()?.IsDestroyed() == true;

    private static SceneObject? FindChildRecursive(SceneObject parent, string name) =>
        parent.Hierarchy(includeInactive: true).Skip(1).FirstOrDefault(part => part.Name.Contains(name, StringComparison.Ordinal));
}
