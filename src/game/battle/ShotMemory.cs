/*
 * Keeps one shot as read-only values, and works out the range and the miss once, at construction.
 */
namespace Quenmere.Game;

/// <summary>What an enemy tank remembers of one of its shots.</summary>
public sealed class ShotMemory(Vector3 aim, Vector3 landing, Vector3 tankPos, Vector3 targetPos, float shotAngle, float shotPower, float time)
{
    public readonly Vector3 aimPoint = aim;
    public readonly Vector3 landingPoint = landing;
    public readonly Vector3 tankPosition = tankPos;
    public readonly Vector3 targetPosition = targetPos;
    public readonly float angle = shotAngle;
    public readonly float power = shotPower;
    public readonly float distance = Vector3.Distance(tankPos, targetPos);
    /// <summary>
    /// Points from the aim to the landing: aim (10, 0, 0) and landing (13, 0, -2) give (3, 0, -2).
    /// </summary>
    public readonly Vector3 errorVector = landing - aim;
    public readonly float timestamp = time;
}
