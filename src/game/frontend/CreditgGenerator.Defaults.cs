/*
 * Fills creditSections with the built-in credits, one AddSection call for each titled block.
 * OnCreate runs it when the scene's list is null or empty, and UpdateGameCredits runs it after
 * clearing the list. GenerateCredits later draws the sections in the order they were added and
 * gives each string a label of its own. All entries share one style, so only their order and the
 * Spacer lines show which heading a line belongs to.
 */
using static Quenmere.Game.CreditSection;

namespace Quenmere.Game;

// The credits shown when the scene brings none. A line holds about 64 characters, and the font has Latin-1 only.
public sealed partial class CreditgGenerator
{
    /// <summary>
    /// Shared by the entries in the third-party section that are in fact the game's own work, so
    /// that their notices stay alike.
    /// </summary>
    private const string OwnWork = "© Dovrik (made for this game)";

    /// <summary>
    /// Appends without checking for what is already there, so a caller must pass an empty or null
    /// list or the sections appear twice.
    /// </summary>
    private void InitializeDefaultCredits()
    {
        // An existing list is kept and filled, not replaced; a null one is created here, which is
        // what lets AddSection use it without a check.
        creditSections ??= [];

        // Five entries, the Spacer included: a heading and a name, a blank line, then another
        // heading and name.
        AddSection("DEVELOPMENT",
            "Game Design & Programming", "Dovrik", Spacer,
            "Additional Programming", "Velquist");

        // Most groups here run heading, source, use, and then a Spacer. The last has no Spacer,
        // since the gap after a section already sets it apart.
        AddSection("ART ASSETS",
            "Tank Models & Textures", "Tanks modelled in code by the Quenmere project", "Used for player and AI tank models", Spacer,
            "Environment Art", "Hills and trees generated in code by the Quenmere project", "Used for battlefield terrain and landscapes", Spacer,
            "Projectile & Explosion Effects", "Particles generated in code by the Quenmere project", "Used for shell trails and impact effects", Spacer,
            "UI Design", "Panels and buttons drawn in code by the Quenmere project", "Used for game interface and HUD elements", Spacer,
            "Skybox & Atmosphere", "Sky and clouds painted in code by the Quenmere project", "Used for battlefield atmosphere and lighting", Spacer,
            "Additional Art & Level Design", "Dovrik (Game Developer)");

        AddSection("AUDIO",
            "Background Music", "Music synthesized in code by the Quenmere project", "Used for intense tank combat atmosphere", Spacer,
            "Tank Engine & Movement Sounds", "Engines synthesized in code by the Quenmere project", "Used for tank movement and engine audio", Spacer,
            "Weapon & Explosion Sound Effects", "Gunfire synthesized in code by the Quenmere project", "Used for cannon firing and shell impacts", Spacer,
            "UI Sound Effects", "Clicks synthesized in code by the Quenmere project", "Used for button clicks and interface interactions", Spacer,
            "Ambient Battlefield Sounds", "Wind synthesized in code by the Quenmere project", "Used for battlefield atmosphere and wind effects", Spacer,
            "Audio Implementation & Sound Design", "Dovrik (Game Developer)");

        // Each notice stands directly under the library or asset it covers. Nothing but this order
        // links the two, so move a group as a whole.
        AddSection("THIRD-PARTY ASSETS & LIBRARIES",
            "raylib and Raylib-cs, under our own platform layer", "© Ramon Santamaria and the Raylib-cs authors (zlib License)", "www.raylib.com", Spacer,
            "Quenmere tank models", OwnWork, "Used for tank models and military vehicle assets", Spacer,
            "Quenmere heightmap terrain", OwnWork, "Used for battlefield terrain generation and deformation", Spacer,
            ".NET and its vector mathematics", "© .NET Foundation and Contributors (MIT License)", "Used for smooth camera movements and UI animations", Spacer,
            "Roboto typeface", "© The Roboto Project Authors (SIL Open Font License 1.1)", "Used for high-quality text rendering in UI", Spacer,
            "Physics-Based Projectile System", "A custom implementation on our platform's physics and Jitter2", "Ballistic calculations and wind simulation");

        AddSection("SPECIAL THANKS",
            "The makers of raylib, Raylib-cs, Jitter2, Roboto and .NET",
            "Thank you to all who contribute to those projects",
            "Military History Enthusiasts",
            "Velquist",
            "Tank Combat Simulation Community",
            "And all our players!");

        // The last entry of the last section receives the name LAST_CREDIT_ENTRY, so a section
        // added after this one would take that mark over. The year is read when the list is built
        // and stays as it is until the list is built again. The closing sentences are split by
        // hand to keep within the line length.
        AddSection("LEGAL",
            "Quenmere", $"© {Engine.Today.Year} Dovrik", "All rights reserved.", Spacer,
            "This game includes assets used under license.", "All trademarks belong to their respective owners.", Spacer,
            "Open-Source Libraries & Font",
            "Used under the zlib, MIT and SIL Open Font licenses",
            "www.raylib.com · jitterphysics.com · openfontlicense.org", Spacer,
            "Tank Models & Military Assets", "Made for this game; no outside license applies", "All military vehicle designs are fictional", Spacer,
            "Made with our own platform layer, raylib, Jitter2 and .NET",
            "Jitter2 © Thorben Linneweber and contributors (MIT License)",
            "Roboto is a trademark of Google.",
            "Naming these projects implies no endorsement by them.", Spacer,
            "This game is a work of fiction. All tank designs, battles,",
            "and military scenarios are products of the creator's imagination",
            "or are used fictitiously. Any resemblance to actual military",
            "equipment, battles, or events is entirely coincidental.");

        // The title is used for the label's object name as well as its text, and the order of the
        // calls is the order on screen.
        void AddSection(string title, params string[] entries) => creditSections.Add(new CreditSection { sectionTitle = title, entries = entries });
    }
}
