/*
 * Builds the menu in stages over the real battlefield: land and wind first, then posed tanks and
 * the main camera, then the panels and their buttons. Build is an iterator, so each stage runs
 * only when the caller asks for the next value, and those values climb to 1. The panels' pictures
 * come from two disabled cameras, and the studio layer keeps the portrait tank out of the main
 * view.
 */
namespace Quenmere.Content;

/// <summary>The menu, over the battlefield itself as it lies before the first shot.</summary>
internal static class MenuScene
{
    public static IEnumerable<float> Build(Scene scene)
    {
        Battlefield.AddTo(scene);
        Ambience.AddTo(scene);
        scene.Create("Breeze").Add(new WindZone { Strength = 2f, Turbulence = 0.5f }).Transform.Rotation = Rotations.LookAlong(Vectors.Right);
        yield return 0.4f;

        AddBackdrop(scene);
        yield return 0.8f;

        var screen = Widgets.Screen(scene, new Vector2(1280f, 720f), cornerRadius: 9f);
        // The order of the panels is fixed by what they hand on: the front gives the play button
        // that the level panel needs, and that panel gives the start button bound to loading.
        var (play, credits) = MenuFront.AddTo(screen, TankPortrait(scene));
        var start = LevelPanel.AddTo(screen, FieldPortrait(scene), play);
        credits.SceneBinding = CreditsPanel.AddTo(screen).OnCreditsButtonClicked;
        start.SceneBinding = LoadingPanel.AddTo(screen).LoadAssignedScene;

        scene.Create("Cleaner").Add<StartSceneCleaner>();
        SplashPanel.AddTo(screen, scene.Create("WarmUp").Add(new MenuMaterialFixer
        {
            materialsToWarmup =
            [
                Battlefield.Ground, FarLand.Material, Battlefield.Foliage, Sky.Material, TankModel.Paint, TankModel.Soot, Shells.Metal, ParticleShapes.Material,
            ],
        }));
        DoubleClickGuard.AddTo(scene);
        yield return 1f;
    }

    private static void AddBackdrop(Scene scene)
    {
        // Scenery only: these tanks get a post and a model, but not the health, rigid body and
        // colliders that Tanks.Build adds.
        foreach (var post in BattleTuning.Enemies) TankModel.Of(post.Livery).AddTo(Tanks.StandAt(scene, post));

        var hero = Tanks.StandAt(scene, BattleTuning.Player);
        hero.Transform.Rotation = Rotations.FromEuler(0f, -112f, 0f);
        var (_, turret, barrel, _) = TankModel.Of(BattleTuning.Player.Livery).AddTo(hero);
        turret.Transform.LocalRotation = Rotations.FromEuler(0f, 24f, 0f);
        barrel.Transform.LocalRotation = Rotations.FromEuler(-20f, 0f, 0f);
        Effects.Exhaust.CopyUnder(hero).Transform.LocalPosition = new Vector3(0.6f, 1.3f, -1.7f);

        var boom = scene.Create("CameraBoom");
        // The pivot lies at the tank's own position, so turning the boom carries its child camera
        // round the tank, about 11 units out.
        boom.Transform.Position = hero.Transform.Position;
        boom.Add(new Sways(degrees: 7f, period: 40f));
        var camera = boom.CreateChild("MainCamera", new Vector3(-3.3f, 2.9f, -10.6f));
        camera.Transform.LocalRotation = Rotations.FromEuler(2.5f, 6.5f, 0f);
        camera.Add(new Camera { FieldOfView = 40f, SeenLayers = LayerMask.All.Without(Layers.Studio) });
        camera.Add<SoundListener>();
    }

    private static Photograph FieldPortrait(Scene scene) => new(
        1680, 945, StillCamera(scene, new Vector3(-7f, 7.2f, -18.5f), new Vector3(14.5f, 15f, 0f), 44f, LayerMask.All.Without(Layers.Studio)));

    /// <summary>The player's tank from the side, against nothing.</summary>
    private static Photograph TankPortrait(Scene scene)
    {
        var sitter = scene.Create("PortraitTank");
        sitter.Layer = Layers.Studio;
        sitter.Transform.Rotation = Rotations.FromEuler(0f, 90f, 0f);
        TankModel.Of(BattleTuning.Player.Livery).AddTo(sitter, isOutdoors: false).Barrel.Transform.LocalRotation = Rotations.FromEuler(-8f, 0f, 0f);
        // A lens of 7.1 degrees at 30 units spans only about 3.7 units (2 * 30 * tan 3.55°), which
        // shows the side with hardly any perspective.
        return new Photograph(240, 150, StillCamera(scene, new Vector3(0.4f, 1.85f, -30f), default, 7.1f, LayerMask.Of(Layers.Studio)));
    }

    private static Camera StillCamera(Scene scene, Vector3 position, Vector3 angles, float fieldOfView, LayerMask layers)
    {
        // Disabled, so that it does not compete with the main camera; it serves only the
        // photograph it is passed to.
        var camera = scene.Create("StillCamera")
            .Add(new Camera { Enabled = false, FieldOfView = fieldOfView, SeenLayers = layers, NearPlane = 2f, FarPlane = 1500f });
        (camera.Transform.Position, camera.Transform.Rotation) = (position, Rotations.FromEuler(angles));
        return camera;
    }
}
