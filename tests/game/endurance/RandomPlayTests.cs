using Grimwick.Adventure;

namespace Grimwick.Game.Tests;

/// <summary>Looks for ways to strand a player: after a fidget has had the room, it must still be possible to finish it.</summary>
public sealed class RandomPlayTests
{
    private static readonly int Frames = Endurance.Times(600, 4000);

    public static TheoryData<InputFamily> Families(InputFamily everyday) =>
        Endurance.IsFull ? [.. Enum.GetValues<InputFamily>()] : [everyday];

    [Theory]
    [MemberData(nameof(Families), InputFamily.Gamepad)]
    public void The_hall_can_be_finished(InputFamily family) => Play("hall", family, game => new HallFinisher(game));

    [Theory]
    [MemberData(nameof(Families), InputFamily.Touch)]
    public void The_study_can_be_finished(InputFamily family) => Play("study", family, game => new StudyFinisher(game));

    [Theory]
    [MemberData(nameof(Families), InputFamily.Mouse)]
    public void The_workshop_can_be_finished(InputFamily family) => Play("workshop", family, game => new WorkshopFinisher(game));

    private static void Play(string room, InputFamily family, Func<TestGame, Finisher> finisherOf)
    {
        long inPuzzles = 0, all = 0;
        Endurance.Try(Endurance.Times(1, 25), random =>
        {
            Interrupter interrupter = new();
            using TestGame game = TestGame.Start(room, new()
            {
                Content = TestContent.OfGame(),
                Input = family,
                Seed = random.Next(),
                FramesPerSecond = random.Pick([15, 30, 60]),
                Adjust = interrupter.On,
            });
            Finisher finisher = finisherOf(game);
            finisher.Solve(..random.Next(finisher.Steps.Length - 2));

            Fidget fidget = new(game, random);
            for (long end = all + Frames; all < end;)
            {
                // Random input alone seldom solves anything, and the moments round a solution are the delicate ones.
                int whim = random.Next(24);
                if (whim < 3)
                    fidget.Try(() => finisher.Approach(random));
                else if (whim == 3)
                    fidget.Try(() => interrupter.Run(() => finisher.Solve(..), frames: random.Next(30, 300)));
                else if (whim == 4)
                    CalmDown();
                long began = Clock.Frame;
                fidget.Act();
                all += Clock.Frame - began;
                inPuzzles += finisher.IsInPuzzle ? Clock.Frame - began : 0;
                ComeBack(game, room);
            }

            CalmDown();
            finisher.Solve(..);
            finisher.MoveOn();
            return "finished";

            // Also between gestures, or the next restart would hide that the player was stuck until then.
            void CalmDown()
            {
                fidget.LetGo();
                do
                    finisher.RegainControl();
                while (ComeBack(game, room));
            }
        });
        Endurance.Report($"{all} frames of random input, {inPuzzles} of them in close-ups and puzzles");
    }

    /// <summary>After a door, the title screen or quitting, takes the player back as they would come.</summary>
    /// <returns>Whether they had been away.</returns>
    private static bool ComeBack(TestGame game, string room)
    {
        if (Application.IsQuitting)
            game.Restart("title");
        else if (Scenes.ActiveName == room)
            return false;

        while (Scenes.ActiveName != room)
        {
            game.Step(2);
            game.RunUntil(() => !SceneChanger.IsChanging);
            if (Scenes.ActiveName != room && (Scenes.ActiveName != "title" || !SaveGames.ContinueLatest()))
                SceneChanger.Change(room);
            game.RunUntil(() => !SceneChanger.IsChanging);
        }

        return true;
    }
}
