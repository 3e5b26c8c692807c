/*
 * Walks and turns a character on a flat or tilted floor through simulated keys, sticks and
 * fingers. Each test starts the shared scene, sets the input flags on Character_Vq, feeds the
 * devices, runs some frames, and then reads position, velocity or the angles of the head. The
 * flags have to be set before the frames run, since they decide which device is listened to.
 */
namespace Grimwick.PuzzleKit.Tests;

public sealed class CharacterTests
{
    /// <summary>
    /// The floor's top is at -5, just where the character stands, and gravity is off, so upward
    /// speed comes from the movement code. The footstep list knows the floor's Stone tag but has no
    /// samples for it.
    /// </summary>
    private const string Scene = """
        - { name: Floor, tag: Stone, position: [0, -5.5, 0], BoxCollider: { size: [40, 1, 40] } }
        - name: Character
          position: [0, -5, 0]
          RigidBody: { freeze: Rotation, useGravity: false }
          Character_Vq: {}
          scPreventClimbing_Vq: {}
          characterMovement_Vq:
            { character: ., preventClimbing: ., rbBodyCharacter: ., objCamera: Head, addForceObj: Push,
              tangentStartPosition: Push, myLayerMask: [Default], animationCurveJoystick: linear, characterSpeed: 20,
              b_MobileCamRotation_Stick: false, mobileSpeedRotation: 10 }
          AudioSource: {}
          footstepSystem_Vq:
            { rb: ., _audio: ., myLayerMask: [Default], listFootstepSystem: { MaterialTag: Stone }, listCompareMangnitude: {} }
          children: [{ name: Head }, { name: Push, position: [0, 1, 0] }]
        """;

    [Theory]
    [InlineData(false, 1, 1)]
    [InlineData(true, 1, -1)]
    [InlineData(true, 0.34f, 0)] // Just under 0.2 once the stick's own dead zone is taken off.
    public void The_gamepad_strafes_against_its_axis_and_ground_without_samples_is_silent(bool gamepad, float tilt, int way)
    {
        using TestGame game = Bench.Start(Scene);
        game.Get<Character_Vq>("Character").b_Joystick = gamepad;
        game.Devices.SetLeftStick(new Vector2(tilt, 0));
        game.Run(2);
        Assert.Equal(way, Math.Sign(game["Character"].Transform.Position.X));
        // The bound also catches a character that runs away: 2.7 in two seconds is an average of
        // 1.35 a second.
        Assert.InRange(MathF.Abs(game["Character"].Transform.Position.X), 0, 2.7f);
        Assert.Empty(game.Sounds);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Only_a_character_that_may_climb_is_pushed_up_a_slope(bool prevented, bool rises)
    {
        using TestGame game = Bench.Start(Scene);
        // The tilt makes the floor rise in the direction that W walks.
        game["Floor"].Transform.EulerAngles = new Vector3(-20, 0, 0);
        game.Get<scPreventClimbing_Vq>("Character").b_preventClimbing = prevented;
        game.Devices.Hold(Key.W);
        game.Run(0.3f);
        Vector3 velocity = game.Get<RigidBody>("Character").Velocity;
        // Both characters move forward; the one kept from climbing gains no upward speed.
        Assert.Equal((true, rises), (velocity.Z > 0, velocity.Y > 0));
    }

    [Fact]
    public void The_pitch_stops_at_its_limit_and_stays_when_the_mouse_takes_over()
    {
        using TestGame game = Bench.Start(Scene);
        Character_Vq character = game.Get<Character_Vq>("Character");
        character.b_Joystick = true;
        game.Devices.SetRightStick(Vector2.UnitY);
        // Two seconds of full stick are enough to reach the limit, which reads as 300 degrees, or
        // 60 degrees from level.
        game.Run(2);
        character.b_Joystick = false;
        // The mouse has not moved, so the frames after the switch must keep the pitch that the
        // stick left.
        game.Step(2);
        Assert.Equal(300, game["Head"].Transform.LocalEulerAngles.X, 0.01f);
    }

    /// <summary>
    /// Finger 9 is the tenth and counts, finger 10 is the eleventh and does not. A drag of 40
    /// pixels is too short to turn the view, while 100 pixels turn it by 20 degrees.
    /// </summary>
    [Theory]
    [InlineData(0, 40, 0)]
    [InlineData(9, 100, 20)]
    [InlineData(10, 100, 0)]
    public void One_of_the_first_ten_fingers_turns_the_view_by_a_long_drag(int finger, float pixels, float degrees)
    {
        using TestGame game = Bench.Start(Scene, InputFamily.Touch);
        game.Get<Character_Vq>("Character").b_DesktopInputs = false;
        for (int each = 0; each < 11; each++)
            game.Devices.FingerDown(Vector2.Zero, each);
        // This frame lets the fingers be seen at zero before one of them moves, so that the move
        // counts as a drag.
        game.Step();
        game.Devices.FingerMove(new Vector2(pixels, 0), finger);
        game.Step();
        Assert.Equal(degrees, game["Head"].Transform.EulerAngles.Y, 0.01f);
    }
}
