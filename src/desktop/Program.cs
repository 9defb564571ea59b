using Quenmere.Content;
using Quenmere.Desktop;

// The landscape is worked out while the window opens; each takes a few tenths of a second.
_ = Task.Run(GameScenes.Prepare);

using var engine = new Engine(GameScenes.All, seed: Random.Shared.Next());
using var window = new GameWindow(engine) { Icon = Icons.Game };
engine.Scenes.Open(GameScenes.Menu);

// The sounds are made behind the splash, once that is showing.
if (window.RunFrame()) _ = Task.Run(Sounds.Prepare);
while (window.RunFrame()) { }
