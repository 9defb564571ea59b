/*
 * Checks the text commands list, select, show, set and run, mostly by the exact text
 * CommandInterpreter answers with. xunit makes a new instance for each test, so the constructor
 * gives each one a fresh scene: an object carrying a Windmill and a Brake, with two children of
 * the same name, left selected. The two components are built so that names clash and values need
 * care. The mill counts its edits and its sacks, which lets a test tell whether a line reached it.
 */
using Quenmere.Editor;

namespace Quenmere.Tests;

public sealed class CommandInterpreterTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly CommandInterpreter editor;
    private readonly Windmill mill;

    public CommandInterpreterTests()
    {
        editor = new CommandInterpreter(game.Engine);
        mill = game.Add(new Windmill(), "Old Mill");
        mill.Owner.Add<Brake>();
        mill.Owner.CreateChild("Sail");
        // The shared name makes "select Sail" ambiguous, and the inactive child shows how a
        // listing marks one.
        mill.Owner.CreateChild("Sail").IsActive = false;
        // The lower case is deliberate: names match whatever their case.
        editor.Execute("select old mill");
    }

    private enum Grain { Wheat, Rye }

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_object_is_selected_by_the_number_it_had_in_the_listing()
    {
        Assert.Equal("   1 Old Mill\n   2   Sail\n   3   Sail (inactive)", editor.Execute("list"));
        var second = mill.Owner.Children[1];
        mill.Owner.Children[0].DestroyAtOnce();

        // Numbers stay tied to the last listing. Had they been counted afresh after the first Sail
        // went, 3 would now name nothing.
        editor.Execute("select 3");
        Assert.Same(second, game.Engine.Selection);
        Assert.Equal("error: Sail is no longer in the scene", editor.Execute("select 2"));

        second.DestroyAtOnce();
        Assert.StartsWith("error: nothing is selected", editor.Execute("show"));
    }

    [Fact]
    public void The_selection_shows_its_editable_fields_under_their_headings_and_its_commands()
    {
        Assert.Equal(
            """
            Old Mill at (0.00, 0.00, 0.00)
            Windmill
              [Sails]
                speed = 2.5   # Turns a minute
                sails = 4
                axis = (0, 0, 1)
              [Trade]
                grain = Wheat
                sign = "Flour\nsold here"

                isOn = false
                customers = [none]
              run Grind (25)
            Brake
                isOn = false
              run Jam
            """,
            editor.Execute("show"));
    }

    /// <summary>
    /// Each case pairs what is typed with how the value is shown afterwards. Quotes keep the
    /// leading space in " Shut", and isOn needs its component's name because Brake has one too.
    /// </summary>
    [Theory]
    [InlineData("speed 1e1", "speed = 10")]
    [InlineData("speed -3", "speed = 3")] // by the mill's own value check
    [InlineData("SAILS   6", "sails = 6")]
    [InlineData("axis (1, -0.5, 2)", "axis = (1, -0.5, 2)")]
    [InlineData("axis 1 2 3", "axis = (1, 2, 3)")]
    [InlineData("grain rye", "grain = Rye")]
    [InlineData("sign Closed  today", "sign = \"Closed  today\"")]
    [InlineData("sign \" Shut\"", "sign = \" Shut\"")]
    [InlineData("Windmill.isOn true", "isOn = true")]
    public void A_field_takes_a_typed_value(string assignment, string shown)
    {
        Assert.Equal(shown, editor.Execute($"set {assignment}"));
        Assert.Contains(shown, editor.Execute("show"));
        // One assignment must call OnValueEdited once. That call turns -3 into 3 before the answer
        // is written, so the answer gives the kept value, not the typed one.
        Assert.Equal(1, mill.Edits);
    }

    /// <summary>
    /// Some of these are near misses: Sail and isOn each fit two things, sacks is private and not
    /// marked Editable, 7 is no name of a Grain, and Grind lacks the "(25)" that belongs to its
    /// name.
    /// </summary>
    [Theory]
    [InlineData("dance")]
    [InlineData("select")]
    [InlineData("select Barn")]
    [InlineData("select Sail")]
    [InlineData("select 9")]
    [InlineData("set height 3")]
    [InlineData("set sacks 3")]
    [InlineData("set isOn true")]
    [InlineData("set Brake.isOn maybe")]
    [InlineData("set speed")]
    [InlineData("set speed 1,5")]
    [InlineData("set speed NaN")]
    [InlineData("set sails 2.5")]
    [InlineData("set axis 1 2")]
    [InlineData("set axis 1 2 x")]
    [InlineData("set grain 7")]
    [InlineData("set customers Sail")]
    [InlineData("run Grind")]
    public void A_bad_line_gets_one_line_of_error_and_changes_nothing(string line)
    {
        string before = editor.Execute("show");
        // \z matches only at the very end, whereas $ would let a trailing line break through.
        Assert.Matches(@"^error: [^\n]+\z", editor.Execute(line));
        Assert.Equal((before, 0, 0), (editor.Execute("show"), mill.Edits, mill.Sacks));
    }

    [Fact]
    public void A_command_runs_by_its_name()
    {
        editor.Execute("run grind (25)");
        Assert.Equal(25, mill.Sacks);
    }

    [Fact]
    public void A_command_that_throws_is_reported_and_only_under_test_let_out()
    {
        Assert.Throws<InvalidOperationException>(() => editor.Execute("run Jam"));

        // TestGame sets StopsOnFaults, which lets the exception out. This engine leaves it unset,
        // so the failure comes back as text.
        using var engine = new Engine([], seed: 1);
        engine.Selection = engine.Scenes.Current.Create("Cart").Add<Brake>().Owner;
        Assert.StartsWith("Jam failed: System.InvalidOperationException: Stuck", new CommandInterpreter(engine).Execute("run Jam"));
    }

    private sealed class Windmill : Component
    {
        [Heading("Sails")]
        [Tooltip("Turns a minute")]
        public float speed = 2.5f;
        public int sails = 4;
        public Vector3 axis = Vectors.Forward;

        [Heading("Trade")]
        public Grain grain = Grain.Wheat;
        public string sign = "Flour\nsold here";

        [Gap(5f)]
        [Editable] private bool isOn = false;
        public SceneObject?[] customers = [null];

        private int sacks;

        public int Sacks => sacks;
        public int Edits { get; private set; }

        protected override void OnFrame() => sacks += isOn ? 1 : 0;

        /// <summary>
        /// The right side is worked out before either is assigned, so a speed of -3 with no edits
        /// yet becomes 3 and 1.
        /// </summary>
        protected override void OnValueEdited() => (speed, Edits) = (MathF.Abs(speed), Edits + 1);

        [EditorCommand("Grind (25)")]
        private void Grind() => sacks += 25;
    }

    private sealed class Brake : Component
    {
        public bool isOn = false;

        [EditorCommand("Jam")]
        public void Jam() => throw new InvalidOperationException("Stuck");
    }
}
