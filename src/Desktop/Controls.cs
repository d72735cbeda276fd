/*
 * Turns SDL mouse, wheel, key and focus events into calls on the stage's input, in device-screen
 * coordinates. A left press on the picture makes its mouse the holder, and moves and releases
 * count only from that holder. A release, a lost focus or a call to LetGo ends the hold.
 */
using static SDL.SDL_EventType;

namespace RoraVerorid.Desktop;

/// <summary>
/// Mouse, touch screen and keyboard as a phone's one finger and back key. SDL reports the first finger as a mouse.
/// </summary>
internal sealed class Controls(Stage stage, Window window)
{
    /// <summary>
    /// The mouse whose press is under way, or null. Null equals no mouse id, so motion without a
    /// press is dropped.
    /// </summary>
    private SDL_MouseID? _holder;

    /// <summary>
    /// Worked out afresh at each use, so a turned screen or resized window counts at once.
    /// </summary>
    private Letterbox Letterbox => new(stage.Screen, window.Size);

    public void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT && _holder is null:
                Press(happened.button);
                break;
            case SDL_EVENT_MOUSE_MOTION when happened.motion.which == _holder:
                stage.Input.Move(Letterbox.ToScreen(new Vector2(happened.motion.x, happened.motion.y)));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP
                when happened.button.Button == SDLButton.SDL_BUTTON_LEFT && happened.button.which == _holder:
                Release(happened.button);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                LetGo();
                break;
            case SDL_EVENT_MOUSE_WHEEL when _holder is null:
                // A wheel event has its own position, which must reach the input before the scroll
                // does.
                stage.Input.Move(Letterbox.ToScreen(new Vector2(happened.wheel.mouse_x, happened.wheel.mouse_y)));
                stage.Input.Scroll(new Vector2(happened.wheel.x, happened.wheel.y));
                break;
            case SDL_EVENT_KEY_DOWN
                when happened.key.key is SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK && !happened.key.repeat:
                stage.Input.Back();
                break;
        }
    }

    public void LetGo()
    {
        if (_holder is not null)
        {
            _holder = null;
            stage.Input.Cancel();
        }
    }

    private void Press(in SDL_MouseButtonEvent button)
    {
        // The bars are no part of the device: a press on them must not land on whatever lies at its edge.
        var point = new Vector2(button.x, button.y);
        // A 1280x720 screen in a 1280x800 window has bars 40 high: a press at y = 20 is ignored
        // and sets no holder.
        if (Letterbox.Shows(point))
        {
            _holder = button.which;
            stage.Input.Press(Letterbox.ToScreen(point));
        }
    }

    private void Release(in SDL_MouseButtonEvent button)
    {
        // Letting go over a bar cancels the press instead of completing it.
        if (Letterbox.Shows(new Vector2(button.x, button.y)))
        {
            _holder = null;
            stage.Input.Release();
        }
        else
        {
            LetGo();
        }
    }
}
