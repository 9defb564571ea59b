namespace Quenmere.Game;

/// <summary>Fills in what a scene has left unset, and says so in the log.</summary>
internal static class AutoSetup
{
    /// <summary>Takes the first <typeparamref name="T"/> in the scene for an unset reference; false if it stays unset.</summary>
    public static bool LookUp<T>(this Component seeker, ref T? reference) where T : Component
    {
        if (reference.Exists()) return true;

        var engine = seeker.Owner.Scene.Engine;
        reference = engine.Scenes.FindFirst<T>();
        if (reference != null) engine.Log.Info($"{seeker.GetType().Name}: Found {typeof(T).Name} automatically");
        return reference != null;
    }

    /// <summary>The sound source on the component's object, which is given one if it has none.</summary>
    public static SoundSource OwnSoundSource(this Component seeker)
    {
        if (seeker.Owner.Find<SoundSource>() is { } source) return source;

        seeker.Owner.Scene.Engine.Log.Info($"{seeker.GetType().Name}: Created SoundSource component");
        return seeker.Owner.Add<SoundSource>();
    }
}
