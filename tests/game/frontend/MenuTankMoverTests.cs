/*
 * Moves a tank picture across a menu with MenuTankMover and checks its X after whole seconds.
 * Frames of an eighth of a second make the positions exact, so they are compared without a
 * tolerance.
 */
using Quenmere.Game;

namespace Quenmere.Tests;

public sealed class MenuTankMoverTests : IDisposable
{
    private readonly TestMenu game = new() { FrameTime = 0.125f };

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(true, -50f, 100f)]
    [InlineData(false, 100f, -50f)]
    public void The_tank_crosses_the_menu_and_starts_again_once_past_the_far_bound(bool leftToRight, float entry, float far)
    {
        var tank = game.Element<Picture>("Tank").Rect;
        tank.Position = new Vector2(7f, -200f);
        game.Add(new MenuTankMover { TankImage = tank, LeftBoundary = -50f, RightBoundary = 100f, MoveFromLeftToRight = leftToRight });

        // At 100 units a second the tank covers the 150 between the bounds in 1.5 seconds.
        // Standing exactly on the far bound does not send it back; the next step beyond it does.
        game.RunFor(1.5f);
        Assert.Equal(new Vector2(far, -200f), tank.Position);
        game.RunFrames();
        Assert.Equal(new Vector2(entry, -200f), tank.Position);
    }

    [Fact]
    public void The_tank_can_be_paused_turned_round_and_sent_back()
    {
        var tank = game.Element<Picture>("Tank").Rect;
        var mover = game.Add(new MenuTankMover { TankImage = tank });

        // The steps build on each other. The tank enters at -653, or at 653 when turned round. A
        // speed of -200 drives it backwards from 553 to 753, and once mended to 200 it returns to
        // 553. The restart then gives 653 - 200 = 453.
        Assert.Equal(-553f, XAfterASecond(() => { }));
        Assert.Equal(-553f, XAfterASecond(mover.PauseTank));
        Assert.Equal(-453f, XAfterASecond(mover.ResumeTank));
        Assert.Equal(553f, XAfterASecond(() => mover.SetDirection(false)));
        Assert.Equal(753f, XAfterASecond(() => mover.SetMoveSpeed(-200f)));
        Assert.Equal(553f, XAfterASecond(mover.ReportEdit)); // only the editor's check mends a negative speed
        Assert.Equal(453f, XAfterASecond(mover.RestartTank));

        float XAfterASecond(Action action)
        {
            action();
            game.RunFor(1f);
            return tank.Position.X;
        }
    }

    [Theory]
    [InlineData(true, -553f, 0)]
    [InlineData(false, 0f, 8)]
    public void A_picture_below_the_mover_is_found_only_by_the_auto_setup(bool autoSetup, float expectedX, int warnings)
    {
        var tank = game.Element<Picture>("Tank").Rect;
        game.Canvas.Add(new MenuTankMover { AutoSetupAndAssign = autoSetup });
        game.RunFor(1f);
        // Without the auto setup the tank stays at 0 and each of the 8 frames in the second logs a
        // warning.
        Assert.Equal((expectedX, warnings), (tank.Position.X, game.Warnings.Count));
    }
}
