/*
 * Builds a small stage with three panels, a UIServer that maps page names to panels, and two
 * booster buttons, to test how pages switch. A Page button asks the server for a page, while a
 * Message button calls the receiver on its own node. The constructor steps once so that the server
 * shows its default page before a test looks.
 */
namespace Orvendale.Tests;

public sealed class PageSwitcherTests : IDisposable
{
    readonly TestGame game = new();
    readonly Receiver receiver = new();
    readonly UIServer server = new()
    {
        pages = [new("menu", "Top", "Menu"), new("play", "?Top", "Board"), new("bare", "Board")],
        defaultPage = "menu",
    };

    public PageSwitcherTests()
    {
        Stage.Add(
            new Canvas(Layer.Hud)
            {
                server,
                new Node("Top") { new CPanel() }.Hidden(),
                new Node("Menu")
                {
                    new CPanel { hide = "Out" },
                    new Animator { new Clip("Out", 0.5f, _ => { }) },
                },
                new Node("Board") { new CPanel() },
                ButtonFor("play", BoosterButton.BoosterButtonType.Page).At(-100, 0),
                ButtonFor("hello", BoosterButton.BoosterButtonType.Message).At(100, 0).With(receiver),
            }
        );
        game.Step();
    }

    /// <summary>
    /// Names the active panels in tree order, so an expected text such as "Top Menu" also fixes
    /// that no other panel is shown.
    /// </summary>
    string Shown =>
        string.Join(' ', server.Node.FindAll<CPanel>(includeInactive: false).Select(panel => panel.Node.Name));

    public void Dispose() => game.Dispose();

    [Fact]
    public void APageKeepsItsMarkedPanelsAndASwitchDuringAClipIsDropped()
    {
        Assert.Equal("Top Menu", Shown);
        game.Press("play");
        // Menu's Out clip is still running, so this request is dropped and not queued: a second
        // later play is shown.
        server.ShowPage("bare");
        game.Run(1);
        Assert.Equal(("play", "Top Board"), (server.currentPage, Shown));

        // Asking for the page already shown does not make it its own predecessor, so going back
        // still leads to menu.
        server.ShowPage("play");
        server.ShowPreviousPage();
        Assert.Equal("Top Menu", Shown);
        server.ShowPage("unknown");
        // An unknown name is recorded as the current page, yet the panels stay as they were.
        Assert.Equal(("unknown", "menu", "Top Menu"), (server.currentPage, server.previousPage, Shown));
    }

    [Fact]
    public void AMessageButtonTellsItsOwnNodeAndSwitchesNothing()
    {
        game.Press("hello");
        Assert.Equal(("hello", "menu"), (receiver.Heard, server.currentPage));
    }

    static Button ButtonFor(string value, BoosterButton.BoosterButtonType type) =>
        new Button(picture: null)
        {
            new BoosterButton { type = type, value = value },
        }
            .Sized(80, 80)
            .Named(value);

    sealed class Receiver : Component, IButtonMessageReceiver
    {
        public string Heard { get; private set; } = "";

        /// <summary>
        /// Messages are appended, so one delivered twice would read "hellohello" and fail.
        /// </summary>
        public void OnButtonMessage(string message) => Heard += message;
    }
}
