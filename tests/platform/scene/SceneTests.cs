/*
 * Checks the life of scene objects: when they start, when they vanish, what a scene change keeps,
 * and how a child's pose follows its parent's. Frames are run one at a time where timing matters,
 * and a diary filled by Script components shows which callbacks ran and in what order.
 */
namespace Quenmere.Tests;

public class SceneTests
{
    [Fact]
    public void A_destroyed_object_and_its_children_stay_until_the_end_of_the_frame()
    {
        using var game = new TestGame();
        var tank = game.Scene.Create("Tank");
        var turret = tank.CreateChild("Turret").Add(new Script());
        tank.Destroy();
        // A second Destroy in the same frame must change nothing.
        tank.Destroy();

        bool wasThere = false;
        // The present callback runs inside the frame, before destroyed objects are removed. The
        // flag starts as false, so the test also fails if the callback is not run.
        game.Engine.RunFrame(0.01f, present: () => wasThere = turret.Exists() && game.Engine.Scenes.FindNamed("Turret") == turret.Owner);

        Assert.True(wasThere);
        Assert.False(tank.Exists() || turret.Exists());
        Assert.Null(game.Engine.Scenes.FindFirst<Script>());
        Assert.Empty(game.Scene.Roots);
    }

    [Fact]
    public void An_inactive_branch_is_neither_run_nor_found()
    {
        using var game = new TestGame { FrameTime = 0.001f };
        var diary = new List<string>();
        var panel = game.Scene.Create("Panel");
        // Switched off before the script is added, so the script has not been in an active branch
        // until the panel is switched on. Its "create" is held back until then.
        panel.IsActive = false;
        var script = panel.CreateChild("Text").Add(new Script(diary));

        game.RunFrames();
        Assert.Empty(diary);
        Assert.Null(game.Engine.Scenes.FindNamed("Text"));

        panel.IsActive = true;
        game.RunFrames();
        Assert.Equal(["create", "first frame", "frame"], diary);
        Assert.Same(script, game.Engine.Scenes.FindFirst<Script>());
    }

    [Fact]
    public void A_load_takes_a_frame_a_stage_and_replaces_all_but_the_persistent_objects()
    {
        var diary = new List<string>();
        using var game = new TestGame(scenes: [new ScenePlan("Battle", Build)]);
        var (menu, keeper) = (game.Scene.Create("Menu"), game.Scene.Create("Keeper"));
        keeper.KeepAcrossScenes();
        Assert.Null(game.Engine.Scenes.Load("Nowhere"));
        var load = game.Engine.Scenes.Load("Battle")!;

        // The first frame runs Build up to its first yield, and 0.5 is reported as 0.45. The
        // second takes it to the next yield. Referee exists by then, but its script starts only in
        // the third frame, when the scenes are swapped.
        game.RunFrames();
        Assert.Equal(0.45f, load.Progress);
        game.RunFrames();
        Assert.Equal(SceneLoad.Built, load.Progress);
        Assert.Empty(diary);

        game.RunFrames();
        Assert.True(load.IsDone);
        Assert.Equal(["create"], diary);
        Assert.Equal((false, true), (menu.Exists(), keeper.Exists()));

        IEnumerable<float> Build(Scene scene)
        {
            scene.Create("Referee").Add(new Script(diary));
            yield return 0.5f;
            yield return 1f;
        }
    }

    [Fact]
    public void Nothing_solid_is_left_over_from_the_scene_before()
    {
        using var game = new TestGame(scenes: [new ScenePlan("Void", _ => [])]);
        game.AddFlatGround();
        game.Add(new BoxCollider { Size = new Vector3(4f) });
        var crate = game.Add(new BoxCollider()).Owner;
        crate.Transform.Position = Vectors.Up * 2.5f;
        crate.Add<RigidBody>();
        crate.KeepAcrossScenes();
        game.RunFor(2f);
        Assert.Equal(2.5f, crate.Transform.Position.Y, 0.02f);

        // The crate rested on the box, whose top is at y = 2. To fall it must lose both box and
        // ground, and must not stay asleep in mid-air.
        game.Engine.Scenes.Open(0);
        game.RunFor(2f);
        Assert.True(crate.Transform.Position.Y < -10f);
    }

    [Fact]
    public void A_child_follows_its_parents_pose_and_scale()
    {
        using var game = new TestGame();
        var turret = game.Scene.Create("Turret");
        (turret.Transform.Position, turret.Transform.LocalScale) = (new Vector3(10f, 0f, 0f), new Vector3(2f));
        turret.Transform.Rotation = Rotations.FromEuler(0f, 90f, 0f);
        var muzzle = new Template("Muzzle", built => built.Transform.LocalPosition = Vectors.Forward).CopyUnder(turret).Transform;
        muzzle.LocalRotation = Rotations.FromEuler(-30f, 0f, 0f);

        // The yaw of 90 turns the child's +Z to +X and the scale doubles its offset, so 10 + 2 =
        // 12.
        VectorAssert.Near(new Vector3(12f, 0f, 0f), muzzle.Position);
        VectorAssert.Near(new Vector3(0.866f, 0.5f, 0f), muzzle.Forward);

        // Relative to the parent this is (0, 4, 2). Undoing the yaw gives (-2, 4, 0), and halving
        // for the scale gives (-1, 2, 0).
        muzzle.Position = new Vector3(10f, 4f, 2f);
        VectorAssert.Near(new Vector3(-1f, 2f, 0f), muzzle.LocalPosition);
    }
}
