/*
 * Checks how kills unlock shot types and how the selection panel shows, offers and loads them. The
 * constructor lowers the unlock thresholds to 1, 2 and 3 kills before it begins the battle, so a
 * test can cross them with few enemies. Tests then kill tanks, click buttons or let turns pass,
 * and read the result through Captions, Buttons and the upgrade manager. The last test uses a bare
 * TestGame instead, where the panel has to build its own interface.
 */
using Quenmere.Game;
using static Quenmere.Game.ProjectileManager;
using static Quenmere.Game.TurnManager;

namespace Quenmere.Tests;

public sealed class ShotSelectionTests : IDisposable
{
    /// <summary>
    /// Three enemies, so that two can fall without ending the battle.
    /// </summary>
    private readonly Skirmish battle = new(enemies: 3);

    public ShotSelectionTests()
    {
        (battle.Upgrades.bombShotUnlockKills, battle.Upgrades.multiShotUnlockKills, battle.Upgrades.superBombUnlockKills) = (1, 2, 3);
        battle.Begin();
    }

    private ShotSelectionUI Panel => battle.Selection;
    /// <summary>
    /// Standard, Bomb, Multi-Shot, Super Bomb: tests index this order. The array is built anew on
    /// each read and so follows the panel's current buttons.
    /// </summary>
    private Button[] Buttons => [Panel.shotButton1!, Panel.shotButton2!, Panel.shotButton3!, Panel.shotButton4!];
    private IEnumerable<string> Captions => Buttons.Select(button => button.Owner.FindAtOrBelow<Label>()!.Text);

    public void Dispose() => battle.Dispose();

    [Fact]
    public void Locked_buttons_count_down_the_kills_and_ignore_clicks()
    {
        Assert.Equal(["Standard", "Bomb\n(1 kills)", "Multi-Shot\n(2 kills)", "Super Bomb\n(3 kills)"], Captions);

        battle.Kill(battle.Enemies[0]);
        // A kill that is not the player's must not count: after both, Multi-Shot still needs 2 - 1
        // = 1.
        battle.Kill(battle.Enemies[1], byPlayer: false);
        battle.Click(Buttons[2].Owner);

        Assert.Equal(["Standard", "Bomb", "Multi-Shot\n(1 kills)", "Super Bomb\n(2 kills)"], Captions);
        // Green marks the loaded shot, white an unlocked one and grey a locked one, so the click
        // on the third button changed nothing.
        Assert.Equal([Rgba.Green, Rgba.White, Rgba.Grey, Rgba.Grey], Buttons.Select(button => button.Owner.Find<Image>()!.Color));
        Assert.Equal(ProjectileType.Standard, battle.Player.currentProjectileType);
    }

    [Fact]
    public void A_kill_unlocks_the_bomb_and_its_button_loads_it()
    {
        // With no kills yet this is refused with a warning, and Standard stays loaded.
        battle.Upgrades.SelectShotType(ProjectileType.Bomb);
        Assert.Equal(["Cannot select Bomb - not unlocked yet! Need 1 kills."], battle.Warnings);

        battle.Kill(battle.Enemy);
        battle.Click(Buttons[1].Owner);

        Assert.Single(battle.Lines, "NEW SHOT UNLOCKED: Bomb! You now have 2 shot types available.");
        Assert.Equal(("Bomb Shot", Rgba.Green), (Panel.selectedShotText!.Text, Buttons[1].Owner.Find<Image>()!.Color));
        Assert.Equal("Projectile_Bomb_Player", battle.Fire().Name);
    }

    [Fact]
    public void The_panel_shows_only_in_the_players_turn()
    {
        battle.Fire();
        // The states are listed in the order a round passes through them, since AwaitState can
        // only run forward.
        foreach (var state in new[] { TurnState.ShowingImpact, TurnState.AITurn, TurnState.WaitingForProjectile, TurnState.PlayerTurn })
        {
            battle.AwaitState(state);
            // Gives the panel time to react to the new state before it is read.
            battle.RunFrames();
            Assert.Equal(state == TurnState.PlayerTurn, Panel.shotSelectionPanel!.IsLive);
        }
    }

    [Fact]
    public void Accuracy_counts_the_misses_too()
    {
        // Before the first shot the accuracy is 0 rather than the result of a division by zero.
        Assert.Equal(0f, battle.Upgrades.GetAccuracy());
        battle.ProvokeShot();
        battle.Turns.OnPlayerFired(null); // out of turn, so not a shot
        battle.AwaitState(TurnState.PlayerTurn);

        var hit = battle.Launch(battle.Enemy.Transform.Position + Vectors.Up * 10f, Vectors.Down * 10f);
        battle.Turns.OnPlayerFired(hit);
        battle.AwaitLanding(hit);

        // One miss from ProvokeShot and one direct hit make 1 / 2; the call out of turn is in
        // neither number.
        Assert.Equal((2, 0.5f), (battle.Upgrades.GetTotalShotsFired(), battle.Upgrades.GetAccuracy()));
    }

    [Fact]
    public void In_a_scene_without_an_interface_the_panel_builds_one_that_works()
    {
        using var game = new TestGame();
        var panel = game.Add(new ShotSelectionUI());
        game.Add(new BombDetonationController());
        var upgrades = game.Add(new ShotUpgradeManager { startWithAllUnlocked = true });
        game.RunFrames();

        game.Click(panel.shotButton4!.Owner);

        Assert.Equal(ProjectileType.SuperBomb, upgrades.GetSelectedShotType());
        // The detonation controller was added as well, yet the two must end up with a single
        // canvas between them.
        Assert.Single(game.Engine.Scenes.FindAll<Canvas>());
    }
}
