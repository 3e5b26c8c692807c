namespace Grimwick.Adventure;

/// <summary>
/// Something the player can point at and use, by the colliders on and under its object. Its lists get that object as parameter 0
/// and the identifier of the item used as parameter 1. It remembers whether it, its uses and its object are on.
/// </summary>
public sealed class Hotspot : Saveable
{
    private ActionRun? run;
    private int? layerWhenOn;

    public Phrase Label { get; set; } = Phrase.Empty;

    /// <summary>While it is off its object ignores rays, so that what lies within its collider can be reached.</summary>
    public bool IsOn
    {
        get;
        set
        {
            field = value;
            if (Owner is { IsDormant: false })
                SettleLayer();
        }
    } = true;

    /// <summary>The spot that stands for it, in its own space: where its label shows and where heads turn.</summary>
    public Vector3 IconPosition { get; set; }

    /// <summary>Where the player goes first, to face the hotspot from there. Without one it is used from anywhere.</summary>
    public Transform? WalkTo { get; set; }

    /// <summary>If set, it can be used only while this camera shows the picture.</summary>
    public GameCamera? OnlyFrom { get; set; }

    /// <summary>A click runs the first that is enabled.</summary>
    public List<Interaction> Uses { get; set; } = [];

    /// <summary>The short way to write a hotspot with one use.</summary>
    public ActionListAsset? Use
    {
        get => Uses is [var only] ? only.Actions : null;
        set => Uses = value is null ? Uses : [new Interaction { Actions = value }];
    }

    /// <summary>What using each item on it does.</summary>
    public Dictionary<Item, ActionListAsset> Items { get; set; } = [];

    /// <summary>For the items that <see cref="Items"/> does not list.</summary>
    public ActionListAsset? OtherItems { get; set; }

    public Vector3 WorldIconPosition => Transform.PointToWorld(IconPosition);

    public bool IsAvailable => IsOn && IsLive && (OnlyFrom is null || OnlyFrom == GameCameras.Attached);

    public void TurnOn() => IsOn = true;

    public void TurnOff() => IsOn = false;

    /// <summary>Runs its use, or an item's, here and now. Nothing happens while its last list is still running.</summary>
    public void Interact(Item? item = null)
    {
        if (run is { IsFinished: false })
            return;
        ActionListAsset? list = item is null
            ? Uses.Find(use => use.Enabled)?.Actions
            : Items.GetValueOrDefault(item) ?? OtherItems ?? AdventureSettings.Current.WrongItem;
        run = list?.Start(new ActionParameters { [0] = new() { Object = Owner }, [1] = new() { Integer = item?.Id } });
    }

    public override string SaveData() => ScriptData.Write(new HotspotRecord
    {
        objectID = constantID,
        IsOn = IsOn,
        IsActive = Owner.IsActive,
        Uses = [.. Uses.Select(use => use.Enabled)],
    });

    public override void LoadData(string stringData)
    {
        if (ScriptData.Read<HotspotRecord>(stringData) is not { } record)
            return;
        Owner.SetActive(record.IsActive);
        IsOn = record.IsOn;
        foreach ((Interaction use, bool enabled) in Uses.Zip(record.Uses))
            use.Enabled = enabled;
    }

    protected override void OnCreate()
    {
        PlayerInput.Listen();
        SettleLayer();
    }

    private void SettleLayer()
    {
        int own = layerWhenOn ?? Owner.Layer;
        Owner.Layer = IsOn ? own : Layers.IgnoredByRays;
        layerWhenOn = IsOn ? null : own;
    }

    private sealed class HotspotRecord : SavedRecord
    {
        public bool IsOn { get; init; }

        public bool IsActive { get; init; }

        public bool[] Uses { get; init; } = [];
    }
}
