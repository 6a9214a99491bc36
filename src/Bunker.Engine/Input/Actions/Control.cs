using System.Numerics;

namespace Bunker.Engine.Input.Actions;

/// <summary>Something on a device that a binding's path can name. A button reads as 0 or 1 in X.</summary>
/// <param name="IsMotion">Whether it tells how far it moved during the frame instead of where it stands.</param>
sealed record Control(Func<Vector2> Read, Key? Key = null, bool IsMotion = false)
{
    static readonly Dictionary<string, Control> ByPath = new()
    {
        ["<Keyboard>/w"] = Button(Input.Key.W),
        ["<Keyboard>/a"] = Button(Input.Key.A),
        ["<Keyboard>/s"] = Button(Input.Key.S),
        ["<Keyboard>/d"] = Button(Input.Key.D),
        ["<Keyboard>/r"] = Button(Input.Key.R),
        ["<Keyboard>/space"] = Button(Input.Key.Space),
        ["<Keyboard>/upArrow"] = Button(Input.Key.Up),
        ["<Keyboard>/downArrow"] = Button(Input.Key.Down),
        ["<Keyboard>/leftArrow"] = Button(Input.Key.Left),
        ["<Keyboard>/rightArrow"] = Button(Input.Key.Right),
        ["<Mouse>/leftButton"] = Button(Input.Key.MouseLeft),
        ["<Mouse>/rightButton"] = Button(Input.Key.MouseRight),
        ["<Mouse>/middleButton"] = Button(Input.Key.MouseMiddle),
        ["<Mouse>/position"] = new(() => Controls.Pointer ?? default),
        ["<Mouse>/delta"] = new(() => Controls.MouseMotion, IsMotion: true),
        ["<Mouse>/scroll"] = new(() => new Vector2(0, Controls.Wheel), IsMotion: true),
        ["<Gamepad>/buttonSouth"] = Button(Input.Key.PadSouth),
        ["<Gamepad>/buttonEast"] = Button(Input.Key.PadEast),
        ["<Gamepad>/buttonWest"] = Button(Input.Key.PadWest),
        ["<Gamepad>/leftStick"] = new(() => Controls.LeftStick),
        ["<Gamepad>/rightStick"] = new(() => Controls.RightStick),
        ["<Gamepad>/dpad"] = new(() => new Vector2(Axis(Input.Key.PadLeft, Input.Key.PadRight), Axis(Input.Key.PadDown, Input.Key.PadUp))),
        ["*/{Submit}"] = Button(Input.Key.Enter),
        ["*/{Cancel}"] = Button(Input.Key.Escape),
    };

    /// <summary>None for a device that the game does not read. A path may end in a direction, for one half of an axis.</summary>
    public static Control? At(string path)
    {
        if (ByPath.TryGetValue(path, out var control))
            return control;

        var cut = path.LastIndexOf('/');
        return cut > 0 && ByPath.TryGetValue(path[..cut], out var stick) && DirectionNamed(path[(cut + 1)..]) is var direction
            ? new Control(() => new Vector2(Math.Max(0, Vector2.Dot(stick.Read(), direction)), 0))
            : null;
    }

    /// <summary>Sums its parts, each along its direction. A diagonal is no longer than a straight line.</summary>
    public static Control Composite(IEnumerable<Binding> parts)
    {
        var pulls = parts.Select(part => (Control: At(part.Path), Direction: DirectionNamed(part.Name))).ToArray();
        return new Control(() =>
        {
            var sum = Vector2.Zero;
            foreach (var (control, direction) in pulls)
                sum += direction * (control?.Read().X ?? 0);
            return sum / Math.Max(1, sum.Length());
        });
    }

    static Vector2 DirectionNamed(string name) => name switch
    {
        "up" => Vector2.UnitY,
        "down" => -Vector2.UnitY,
        "left" => -Vector2.UnitX,
        "right" => Vector2.UnitX,
        _ => Vector2.Zero,
    };

    static Control Button(Key key) => new(() => new Vector2(Level(key), 0), key);

    static float Axis(Key negative, Key positive) => Level(positive) - Level(negative);

    // A tap that was over before the frame began still counts for that frame.
    static float Level(Key key) => Controls.IsDown(key) || Controls.WasPressed(key) ? 1 : 0;
}
