/*
 * Assembles the five repair boards from pictures, fixed positions and the animated tools in
 * ActionProps. Each public method creates one board, fills its fields and lists its widgets from
 * back to front, and Board wraps them in the shared frame. Piece, Hand and Held are the building
 * blocks for pictures and tools. The boards hold the game logic themselves; here only positions,
 * sizes and looks are decided. MiniGameLayout calls the public methods and files the results by
 * game type.
 */
using System.Numerics;
using Bunker.Engine.Animation;
using Bunker.Game.Rooms.Animations;

namespace Bunker.Game.Rooms.MiniGames;

/// <summary>The five boards, in the 1200x760 units of their pictures.</summary>
static class BoardLayouts
{
    static readonly Vector2[] Stains =
    [
        new(480, 130), new(700, 150), new(540, 290), new(680, 310), new(410, 460), new(790, 470),
        new(500, 580), new(690, 590), new(600, 670), new(520, 450), new(680, 450), new(600, 490),
    ];

    /// <summary>
    /// PipeBoard mends the holes in this order, and their number sets its goal: nine holes at two
    /// pulls each make 18 taps.
    /// </summary>
    static readonly Vector2[] Holes =
        [new(290, 150), new(480, 150), new(900, 156), new(740, 370), new(460, 370), new(270, 560), new(520, 570), new(800, 570), new(990, 570)];

    static readonly Vector2[] Windows =
    [
        new(360, 200), new(820, 200), new(590, 230), new(380, 450), new(840, 460),
        new(610, 470), new(470, 320), new(740, 330), new(540, 400), new(620, 320),
    ];

    static readonly Vector2[] Stalls = [new(300, 470), new(500, 330), new(700, 480), new(900, 340)];

    /// <summary>
    /// Twelve stains share four pictures by i % 4 + 1, so the sixth, with i = 5, shows Dirt2. The
    /// hand comes last and so passes over stains and flies.
    /// </summary>
    public static ToiletBoard Toilet(ActionProps props) => Board(new ToiletBoard
    {
        stains = [.. Stains.Select((at, i) => Piece($"Dirt{i % 4 + 1}").Around(at.X, at.Y, 140))],
        flies = new Widget(Fly(330, 300, 1.1f), Fly(860, 250, 0.8f)),
        fork = props.Fork,
        brush = props.Brush,
        hand = Hand(-35, Held(props.Fork, tip: 60), Held(props.Brush, tip: 104)),
    }, ui => [.. ui.stains, ui.flies, ui.hand]);

    /// <summary>
    /// The lamps are children of the router and use its coordinates, so they move with it. Their
    /// centres run 160, 230, 300, 370, 440, which puts the middle one at half the router's width of
    /// 600.
    /// </summary>
    public static RouterBoard Router(ActionProps props) => Board(new RouterBoard
    {
        router = new Image { Pivot = new Vector2(0.5f, 0.97f) }.Carrying(props.Router),
        lamps = [.. Enumerable.Range(0, 5).Select(i => new Widget().Around(160 + 70 * i, 342, 36))],
        signal = Piece("Signal"),
    }, ui =>
    [
        ui.signal.Around(600, 130, 240),
        ui.router.At(300, 220, 600, 420).With(router => router.Add(new Widget([.. ui.lamps]))),
        Hand(-78, Held(props.Spoon, tip: 104)).With(hand => hand.Offset = RouterBoard.SoreSpot),
    ]);

    public static PipeBoard Pipes(ActionProps props) => Board(new PipeBoard
    {
        holes = [.. Holes.Select(Hole)],
        valve = Piece("Valve"),
        hand = Hand(-40, Held(props.Wrench, tip: 70)),
    }, ui => [ui.valve.Around(600, 370, 170), .. ui.holes.Select(hole => hole.Root), ui.hand]);

    /// <summary>
    /// Ten windows share five pictures, so the sixth starts again at Popup1. The cursor is shifted
    /// by -18, -7 so that this point of its picture, not its corner, lies on the hand's position.
    /// </summary>
    public static VirusBoard Viruses() => Board(new VirusBoard
    {
        popups = [.. Windows.Select((at, i) => Piece($"Popup{i % 5 + 1}").Around(at.X, at.Y, 340, 240))],
        hand = Hand(0, Piece("Cursor").At(-18, -7, 96, 96)),
    }, ui => [.. ui.popups, ui.hand]);

    public static TrojanBoard Trojans() =>
        Board(new TrojanBoard { trojans = [.. Stalls.Select(Horse)] }, ui => [.. ui.trojans.Select(horse => horse.Root)]);

    /// <summary>
    /// The background must come first and the flourishes last, or the pieces would be covered or
    /// the effects hidden. A board starts hidden until MiniGamePanelUI picks it.
    /// </summary>
    static T Board<T>(T board, Func<T, Widget[]> things) where T : RepairBoard =>
        Panel(board, ui => new Widget([ui.Background, .. things(ui), ui.Flourishes]) { Clips = true }.Hidden());

    static Image Piece(string name) => Picture($"MiniGames/{name}");

    /// <summary>A point that carries tools by their working end, leaning by so many degrees.</summary>
    static Widget Hand(float lean, params ReadOnlySpan<Widget> tools) => new Widget(tools) { Pose = new Pose(Turn: lean) }.At(0, 0, 0, 0);

    /// <summary>
    /// The tool is 200 wide and starts at -100, which centres it on the hand's point, and tip is
    /// how far below its top edge the working end lies. With a tip of 70 the wrench reaches 70
    /// units above the point.
    /// </summary>
    static Widget Held(Animator tool, float tip) => tool.Root.At(-100, -tip, 200, 520);

    /// <summary>
    /// Four equal legs make up a lap: a lap of 0.8 has its keys at 0.2, 0.4, 0.6 and 0.8. The last
    /// key is the rest pose, so the path closes without a jump.
    /// </summary>
    static Image Fly(float x, float y, float lap) => Piece("Fly").Around(x, y, 80).Carrying(new Animator(new Motion(Animator.Idle,
        new(lap * 0.25f, new(X: 50, Y: -40, Turn: 20)), new(lap * 0.5f, new(X: 10, Y: -80)),
        new(lap * 0.75f, new(X: -40, Y: -30, Turn: -20)), new(lap, Pose.Rest))));

    // The top pipe has no room above it, so it leaks downwards.
    static PipeHole Hole(Vector2 at, int index) => Panel(new PipeHole
    {
        leak = Hand(at.Y < 200 ? 180 : 0, Piece($"Leak{index % 3 + 1}").At(-100, -185, 200, 200).With(jet => jet.Pivot = new Vector2(0.5f, 0.92f))
            .Pulsing(0.3f + index % 4 * 0.04f, new Pose(ScaleX: 0.94f, ScaleY: 1.12f))),
        drip = Piece("Drip").At(-65, -28, 130, 130),
        patch = Piece("Patch").Around(0, 0, 140).Carrying(new PopIn()),
    }, ui => new Widget(ui.leak, ui.drip, ui.patch).At(at.X, at.Y, 0, 0));

    /// <summary>
    /// Each horse rocks 0.17 seconds slower than the one before, from 1.3 up to 1.81 for the
    /// fourth, which keeps them out of step.
    /// </summary>
    static Trojan Horse(Vector2 at, int index) => Panel(new Trojan
    {
        button = new Button().Named($"Trojan{index + 1}"),
        picture = new Image(),
        crack = Piece("Crack").Sized(180, 180),
        animator = new Animator(Trojan.Motions(rockingSeconds: 1.3f + index * 0.17f)),
    }, ui => ui.button.Around(at.X, at.Y, 240).Carrying(ui.animator).With(button => button.Add(new Widget(new HoverGlow(), ui.picture, ui.crack))));
}
