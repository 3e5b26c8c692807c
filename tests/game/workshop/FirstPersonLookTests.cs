using Grimwick.Desktop;
using SDL;
using static SDL.SDL3;

namespace Grimwick.Game.Tests;

public sealed unsafe class FirstPersonLookTests
{
    [Fact]
    public void Moving_the_mouse_only_sideways_turns_the_view()
    {
        using GameWindow window = TestWindow.Open();
        using DesktopDevices devices = new(window);
        TestOptions options = new()
        {
            Content = TestContent.OfGame(),
            Input = InputFamily.Mouse,
            Adjust = setup => setup with { Devices = devices },
        };
        using TestGame game = Start(options.In(window));
        Transform head = game["Character/Head"].Transform;
        Assert.Equal(0, head.LocalEulerAngles.Y, 0.01f);

        for (int frame = 0; frame < 10; frame++)
        {
            SDL_Event motion = new() { motion = { type = SDL_EventType.SDL_EVENT_MOUSE_MOTION, xrel = 30 } };
            SDL_PushEvent(&motion);
            game.Step();
        }

        // The first motion only wakes the look; each of the other nine turns it by 30 x 0.1 x 1.1 degrees.
        Assert.Equal(29.7f, head.LocalEulerAngles.Y, 0.01f);
    }

    private static TestGame Start(TestOptions options)
    {
        TestGame game = TestGame.Start("workshop", options);
        game.Run(0.5f);
        return game;
    }
}
