namespace Grimwick.Adventure;

/// <summary>What is being said. One line at a time: a new one cuts the last short.</summary>
public static class Speech
{
    public static SpokenLine? Line => World.Shared<Turn>().Line;

    public static SpokenLine Say(Character? speaker, Phrase text, bool isAwaited = false) =>
        World.Shared<Turn>().Line = new SpokenLine(speaker, text, isAwaited);

    public static void Stop() => World.Shared<Turn>().Line = null;

    private sealed class Turn
    {
        public Turn() => World.Schedule(FramePhase.ActionLists, Age);

        public SpokenLine? Line { get; set; }

        private void Age()
        {
            if (Line is null)
                return;
            Line.Age += Clock.Delta;
            if (Line.IsOver)
                Line = null;
        }
    }
}
