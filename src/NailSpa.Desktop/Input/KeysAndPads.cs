using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;
using NailSpa.Platform;

namespace NailSpa.Desktop.Input;

/// <summary>
/// Reads the keyboard and the game controllers into the keys the game knows: Escape or a controller's B is back; Space,
/// Enter or A press; Tab, X or a shoulder button step on; the arrow keys and the pads move; the left stick steers; any
/// other key (the one switch's) is Other. Controllers are read afresh every frame, so one plugged in while the game
/// runs works at once. Nothing is read while the window is not in front.
/// </summary>
public static class KeysAndPads
{
    private static readonly Keys[] Left = [Keys.Left], Right = [Keys.Right], Up = [Keys.Up], Down = [Keys.Down];
    private static readonly Keys[] Press = [Keys.Space, Keys.Enter], Step = [Keys.Tab], Back = [Keys.Escape];
    /// <summary>Keys that stay the window's own (full screen) or only change other keys.</summary>
    private static readonly Keys[] NotTheGames = [Keys.F11, Keys.LeftShift, Keys.RightShift, Keys.LeftControl, Keys.RightControl, Keys.LeftAlt, Keys.RightAlt];

    public static void Feed(PointerInput input, bool active)
    {
        var keyboard = active ? Keyboard.GetState() : default;
        bool left = false, right = false, up = false, down = false, press = false, step = false, back = false, other = false;
        var stick = Vector2.Zero;
        if (active)
        {
            for (var player = PlayerIndex.One; player <= PlayerIndex.Four; player++)
            {
                var pad = GamePad.GetState(player);
                if (!pad.IsConnected) continue;
                left |= pad.DPad.Left == ButtonState.Pressed;
                right |= pad.DPad.Right == ButtonState.Pressed;
                up |= pad.DPad.Up == ButtonState.Pressed;
                down |= pad.DPad.Down == ButtonState.Pressed;
                press |= pad.Buttons.A == ButtonState.Pressed;
                back |= pad.Buttons.B == ButtonState.Pressed || pad.Buttons.Back == ButtonState.Pressed;
                step |= pad.Buttons.X == ButtonState.Pressed || pad.Buttons.RightShoulder == ButtonState.Pressed || pad.Buttons.LeftShoulder == ButtonState.Pressed;
                other |= pad.Buttons.Y == ButtonState.Pressed || pad.Buttons.Start == ButtonState.Pressed;
                if (pad.ThumbSticks.Left.LengthSquared() > stick.LengthSquared()) stick = pad.ThumbSticks.Left;
            }
            foreach (var key in keyboard.GetPressedKeys())
            {
                if (Array.IndexOf(NotTheGames, key) >= 0) continue;
                bool known = Any(key, Left, ref left) | Any(key, Right, ref right) | Any(key, Up, ref up) | Any(key, Down, ref down)
                    | Any(key, Press, ref press) | Any(key, Step, ref step) | Any(key, Back, ref back);
                other |= !known;
            }
        }
        input.SetKey(Key.Left, left);
        input.SetKey(Key.Right, right);
        input.SetKey(Key.Up, up);
        input.SetKey(Key.Down, down);
        input.SetKey(Key.Press, press);
        input.SetKey(Key.Step, step);
        input.SetKey(Key.Escape, back);
        input.SetKey(Key.Other, other);
        input.SetStick(stick.X, stick.Y);
    }

    private static bool Any(Keys key, Keys[] keys, ref bool flag)
    {
        if (Array.IndexOf(keys, key) < 0) return false;
        flag = true;
        return true;
    }
}
