using Grimwick.Adventure;
using Grimwick.PuzzleKit;

namespace Grimwick.Game.Tests;

/// <summary>What a player does in the hall, with the devices alone. Each step ends with the player in control again.</summary>
public sealed class HallWalkthrough(TestGame game)
{
    private ScriptedPlayer Player => game.Player;

    /// <summary>From the first frame of a new game to the arrival in the study.</summary>
    public void PlayAsFarAsTheStudy()
    {
        WatchOpening(skip: true);
        ReadLetter();
        TakeKey();
        UnlockCabinet();
        SolveLevers();
        GoToStudy();
    }

    /// <summary>From the return with both medallions to the arrival in the workshop.</summary>
    public void PlayAsFarAsTheWorkshop()
    {
        SeatMedallion("sunMedallion");
        StepBack();
        SeatMedallion("moonMedallion");
        GoToWorkshop();
    }

    public void WatchOpening(bool skip)
    {
        game.RunUntil(() => Scenes.ActiveName == "hall" && GameFlow.CanSkip);
        game.Run(1);
        if (skip)
            Press("Skip");
        game.RunUntil(() => Documents.Opened is not null, withinSeconds: 90);
        CloseDocument();
        Press("CloseControls");
        Settle();
    }

    public void ReadLetter()
    {
        Use("Letter");
        CloseDocument();
    }

    public void TakeKey() => Use("Key");

    /// <summary>Ends inside the cabinet's close-up.</summary>
    public void UnlockCabinet() => UseItem("brassKey", on: "MechanismCabinet");

    /// <summary>From the cabinet's close-up. Ends in the room.</summary>
    public void SolveLevers()
    {
        Use("Levers");
        Pull(0, 2, 3);
        game.RunUntil(() => Systems.Movement);
        Settle();
    }

    /// <summary>Counting from 0, in the open lever panel.</summary>
    public void Pull(params int[] levers)
    {
        ScriptedPlayer hand = new(game)
        {
            Family = Player.Family,
            PadCursor = () => Zq_GlobalPuzzleManager_Vq.Required._joystickReticule!.Point,
        };
        foreach (int lever in levers)
        {
            hand.Click($"LeverPanel/{lever}/Handle");
            game.Run(0.15f);
        }
    }

    public void LeaveLevers() => GoBackWith("LeaveLevers");

    public void StepBack() => GoBackWith("StepBack");

    /// <summary>Ends inside the stand's close-up, unless it was the second medallion.</summary>
    public void SeatMedallion(string item) => UseItem(item, on: "Sockets");

    public void SignLedger() => Use("SaveSpot");

    public void GoToStudy() => GoThrough("ToStudy", "study");

    public void GoToWorkshop() => GoThrough("ToWorkshop", "workshop");

    public void CloseDocument() => GoBackWith("CloseDocument");

    public void Use(string hotspot)
    {
        Click(hotspot);
        Settle();
    }

    public void UseItem(string item, string on)
    {
        string name = Assets.Load<Item>(item)!.Label.Current;
        Press("Satchel");
        game.Run(0.3f);
        Player.Click(game["Inventory"].GetAllInChildren<Label>().First(label => label.Text == name).Owner.Parent!);
        game.Run(0.3f);
        Use(on);
    }

    /// <summary>Until nobody speaks or walks, and the view has come to rest.</summary>
    public void Settle()
    {
        game.Run(0.1f);
        game.RunUntil(() =>
            GameFlow.State == GameState.Normal && !GameCameras.IsMoving && Adventure.Player.Current is not { IsBusy: true });
        game.Run(0.1f);
        game.RunUntil(() => GameFlow.State == GameState.Normal && !GameCameras.IsMoving);
        game.Run(0.3f);
    }

    /// <summary>Waits for Elvarra to be out of the way first.</summary>
    public void Click(string hotspot)
    {
        game.RunUntil(() => game.Get<NavigationAgent>("Elvarra") is { HasPath: false } && IsInSight(hotspot), withinSeconds: 90);
        Player.Click(hotspot);
    }

    private static bool IsInSight(string hotspot)
    {
        try
        {
            ScriptedPlayer.Locate(hotspot);
            return true;
        }
        catch (UnreachableTargetException)
        {
            return false;
        }
    }

    private void GoThrough(string door, string scene)
    {
        Click(door);
        game.RunUntil(() => Scenes.ActiveName == scene && !SceneChanger.IsChanging);
    }

    private void GoBackWith(string button)
    {
        game.Run(0.3f);
        if (Player.Family == InputFamily.Gamepad)
            game.Press(Key.PadEast);
        else
            Player.Click(button);
        Settle();
    }

    private void Press(string button)
    {
        game.Run(0.1f);
        Player.Click(button);
    }
}
