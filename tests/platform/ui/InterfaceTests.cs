/*
 * Checks layout, pointer handling and text wrapping. The constructor builds a canvas with one
 * button in its top right corner, whose clicks and pointer events are written to a shared list in
 * order. Tests report raw input, run a frame so that it is handled, and compare that list.
 */
namespace Quenmere.Tests;

public sealed class InterfaceTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly List<string> events = [];
    private readonly SceneObject canvas, fire;

    public InterfaceTests()
    {
        canvas = game.Add(new PointerRouter(), "Canvas").Owner;
        canvas.Add(new ScreenFit { ReferenceSize = new Vector2(1280f, 720f) });
        canvas.Add<Canvas>();
        canvas.Add<PointerSurface>();

        fire = AddPanel(canvas).Pin(Vector2.One, new Vector2(-100f), new Vector2(80f, 40f)).Owner;
        fire.Add<Button>().Clicked += () => events.Add("Click");
        fire.Add<PointerTrigger>().Entries.AddRange(Enum.GetValues<PointerEvent>().Select(kind => (kind, (Action)(() => events.Add($"{kind}")))));
        fire.CreateChild("Caption").Add<Label>().Rect.Fill();
    }

    private Input Input => game.Engine.Input;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_button_keeps_its_corner_and_is_clicked_through_its_caption_at_any_window_size()
    {
        // A frame at zero size must not spoil the later layout. At 3440 by 1440 the scale is 2,
        // the smaller of 1440 / 720 and 3440 / 1280, so the button's centre is 200 pixels in from
        // both edges.
        game.Engine.Ui.ScreenSize = Vector2.Zero;
        game.RunFrames();
        game.Engine.Ui.ScreenSize = new Vector2(3440f, 1440f);
        game.RunFrames();
        Assert.Equal(new Area(new Vector2(3160f, 1200f), new Vector2(3320f, 1280f)), fire.Find<UiRect>()!.ScreenArea);

        game.Click(fire);
        Assert.Equal(["Down", "Up", "Click"], events);
    }

    [Theory]
    [InlineData("slide off")]
    [InlineData("lose focus")]
    [InlineData("hide")]
    public void The_release_reaches_what_was_pressed_but_clicks_only_on_it(string meanwhile)
    {
        Input.ReportPointer(fire.Find<UiRect>()!.ScreenArea.Center);
        Input.ReportPointerButton(true);
        game.RunFrames();

        if (meanwhile == "slide off") Input.ReportPointer(Vector2.Zero);
        if (meanwhile == "hide") fire.IsActive = false;
        // The else belongs to this condition alone: losing focus must bring about the release by
        // itself, while the other two cases report one.
        if (meanwhile == "lose focus") Input.ReportFocusLost();
        else Input.ReportPointerButton(false);
        game.RunFrames();

        Assert.Equal(["Down", "Exit", "Up"], events);
        Assert.Equal(ButtonLook.Normal, fire.Find<Button>()!.Look);
    }

    [Fact]
    public void A_panel_blocks_clicks_to_what_lies_under_it()
    {
        // Added after the button under the same parent, so it lies on top.
        var cover = AddPanel(canvas).Fill().Owner;
        game.Click(fire);
        Assert.Empty(events);

        cover.Find<Image>()!.CatchesPointer = false;
        game.Click(fire);
        Assert.Contains("Click", events);
    }

    [Fact]
    public void A_button_that_is_not_interactable_is_not_clicked()
    {
        // Only the click is ruled out, since the PointerTrigger on the same object may still
        // record presses.
        fire.Find<Button>()!.IsInteractable = false;
        game.Click(fire);
        Assert.DoesNotContain("Click", events);
    }

    [Fact]
    public void A_scroll_view_clips_its_content_and_scrolls_no_further_than_its_end()
    {
        var view = AddPanel(canvas).Pin(new Vector2(0.5f), Vector2.Zero, new Vector2(200f));
        // The content's top edge meets the view's, and its centre is 300 below that, outside the
        // view's 200, so nothing is found there. Scrolling has to stop after 600 - 200 = 400
        // units, when the bottom edges meet.
        var content = AddPanel(view.Owner).Pin(new Vector2(0.5f, 1f), new Vector2(0f, -300f), new Vector2(200f, 600f));
        var scroll = view.Owner.Add(new ScrollView { Content = content });
        Assert.Equal(1f, scroll.NormalizedPosition.Y);
        Assert.Null(game.Engine.Ui.GraphicAt(content.ScreenArea.Center));

        Input.ReportPointer(view.ScreenArea.Center);
        Input.ReportWheel(-50f);
        game.RunFrames();
        Assert.Equal(view.Area.Min.Y, content.Area.Min.Y);
    }

    [Fact]
    public void Text_wraps_between_words_and_takes_its_colours_from_tags()
    {
        // Letters are 1 wide and tags take no room. "wind very" fills 9 of 10, the double line
        // break leaves an empty line, a lone "<" is plain text, and a word of 12 is not broken.
        var layout = new TextLayout("wind <color=#FF0000>very strong</color>\n\n1 < 2 unbreakables", width: 10f, _ => 1f);

        Assert.Equal([9f, 6f, 0f, 5f, 12f], layout.LineWidths);
        Assert.Equal("verystrong", string.Concat(layout.Letters.Where(letter => letter.Color == Rgba.Red).Select(letter => letter.Character)));
        // Spaces are not stored as letters, so the eight of "wind" and "very" put the "s" at index
        // 8.
        Assert.Equal(new TextLayout.Letter('s', X: 0f, Line: 1, Rgba.Red), layout.Letters[8]);
    }

    private static UiRect AddPanel(SceneObject parent) => parent.CreateChild("Panel").Add<Image>().Rect;
}
