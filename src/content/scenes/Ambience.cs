namespace Quenmere.Content;

internal static class Ambience
{
    /// <summary>The wind and the music, for as long as the scene is open.</summary>
    public static void AddTo(Scene scene)
    {
        var ambience = scene.Create("Ambience");
        ambience.Add(new SoundSource { Loop = Sounds.Wind });
        ambience.Add(new SoundSource { Loop = Sounds.Music });
    }
}
