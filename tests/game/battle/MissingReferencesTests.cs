/*
 * Puts a component alone into a TestGame, compares what it logs with the list in Complaints, then
 * calls its public methods that take no arguments. The test runs once for each type in that table.
 * The messages are collected before the first command, so what the commands log is not compared;
 * there only an exception fails the test.
 */
using System.Reflection;
using Quenmere.Game;

namespace Quenmere.Tests;

public class MissingReferencesTests
{
    /// <summary>
    /// Each text need only be the start of the logged message. Warnings are listed before errors,
    /// because the test joins the two logs in that order. An empty list demands silence.
    /// </summary>
    public static TheoryData<Type, string[]> Complaints => new()
    {
        {
            typeof(TurnManager),
            [
                "TurnManager: PlayerTank not assigned in inspector!",
                "TurnManager: No enemy tanks assigned in inspector!",
                "TurnManager: CameraController not assigned in inspector!",
                "TurnManager: ShotUpgradeManager not assigned in inspector!",
                "Cannot focus camera - missing cameraController or playerTank",
            ]
        },
        {
            typeof(TankHealth),
            [
                "TankHealth: TurnManager not assigned in inspector!",
                "TankHealth: Health Bar Fill not assigned in inspector!",
                "TankHealth: Smoke Effect Spawn Point not assigned in inspector!",
                "TankHealth: Fire Effect Spawn Point not assigned in inspector!",
                "TankHealth: Smoke Effect Template",
                "TankHealth: Fire Effect Template",
            ]
        },
        { typeof(ProjectileManager), ["ProjectileManager: WindManager not assigned in inspector!"] },
        { typeof(ShotUpgradeManager), ["ShotUpgradeManager: TankController not found! Assign in inspector."] },
        { typeof(GameOverManager), ["GameOverManager: No TurnManager found in scene!"] },
        { typeof(TerrainDestructor3D), ["TerrainDestructor3D: No Terrain component found! This script", "TerrainDestructor3D: No Terrain component found!"] },
        { typeof(TankController), [] },
        { typeof(AITankController), [] },
        { typeof(ProjectileBehavior), [] },
        { typeof(WindManager), [] },
        { typeof(ShotSelectionUI), [] },
        { typeof(BombDetonationController), [] },
        { typeof(BattleCameraController), [] },
    };

    [Theory]
    [MemberData(nameof(Complaints))]
    public void A_component_alone_in_a_scene_says_what_it_lacks_and_survives_every_command(Type type, string[] expected)
    {
        using var game = new TestGame();
        var component = game.Add((Component)Activator.CreateInstance(type)!);
        game.RunFor(1f);

        var complaints = game.Warnings.Concat(game.Errors).ToList();
        // The count is compared first because Zip stops at the shorter list and would hide a
        // missing or surplus message.
        Assert.Equal(expected.Length, complaints.Count);
        Assert.All(expected.Zip(complaints), pair => Assert.StartsWith(pair.First, pair.Second));

        // A fault in any of them comes out as an exception.
        foreach (var command in type.GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly))
        {
            // GetMethods also returns property accessors, so getters are called here while
            // setters, which take a value, are skipped.
            if (command.GetParameters().Length > 0) continue;
            command.Invoke(component, null);
            // Three seconds let delayed work started by the command run. The component is not
            // rebuilt, so each command meets the state its predecessors left.
            game.RunFor(3f);
        }
    }
}
