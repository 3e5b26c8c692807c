namespace Grimwick.Adventure;

/// <summary>
/// A tree of widgets that is known by its object's name and fades in and out as a whole; its object is inactive while nothing of
/// it shows. One that outlives its scene begins the next as it was authored.
/// </summary>
public sealed class Menu : Component
{
    private bool? turnedOn;
    private bool? locked;
    private float alpha;

    public MenuMoment When { get; set; }

    /// <summary>Unless set, a menu with a moment of its own starts turned on, and any other turned off.</summary>
    public bool? StartsOn { get; set; }

    public bool StartsLocked { get; set; }

    /// <summary>Shows only where <see cref="Systems.Hud"/> is on.</summary>
    public bool NeedsHud { get; set; }

    /// <summary>The game is paused while it is on.</summary>
    public bool Pauses { get; set; }

    /// <summary>While it is on, the player can neither walk nor save: for the menu of a close-up.</summary>
    public bool HoldsPlayer { get; set; }

    public float FadeSeconds { get; set; } = 0.18f;

    /// <summary>A locked menu does not show, whatever else is so.</summary>
    [RunTime]
    public bool IsLocked { get => locked ?? StartsLocked; set => locked = value; }

    /// <summary>Showing, or fading in.</summary>
    public bool IsOn => IsWanted && IsDue;

    public bool IsFadingOut => alpha > 0 && !IsOn;

    internal bool IsHolding => HoldsPlayer && IsWanted;

    private bool IsWanted => (turnedOn ?? StartsOn ?? When != MenuMoment.Always) && !IsLocked && (Systems.Hud || !NeedsHud);

    private static bool IsGameplay => GameFlow.State == GameState.Normal && Documents.Opened is null;

    private bool IsDue => When switch
    {
        MenuMoment.Running => !GameFlow.IsPaused && !SceneChanger.IsChanging && Documents.Opened is null,
        MenuMoment.Gameplay => IsGameplay,
        MenuMoment.Hotspot => IsGameplay && PlayerInput.Selected is not null,
        MenuMoment.ItemInHand => IsGameplay && Inventory.Selected is not null,
        MenuMoment.Speech => !GameFlow.IsPaused && Speech.Line is not null,
        MenuMoment.Document => !GameFlow.IsPaused && Documents.Opened is not null,
        MenuMoment.Skippable => GameFlow.CanSkip && Documents.Opened is null,
        _ => true,
    };

    public void TurnOn() => Turn(on: true, fade: true);

    public void TurnOff() => Turn(on: false, fade: true);

    public void Toggle() => Turn(!IsOn, fade: true);

    public void Turn(bool on, bool fade)
    {
        turnedOn = on;
        Refresh(fade ? 0 : float.PositiveInfinity);
    }

    public MenuElement? Element(string name) => Owner.FindNamed(name)?.Get<MenuElement>();

    /// <param name="centre">Pixels from the bottom left.</param>
    /// <param name="useAspectRatio">Keeps the centre within the 16:9 part of the screen that menus are laid out for.</param>
    public void SetCentre(Vector2 centre, bool useAspectRatio)
    {
        Vector2 reach = Canvas.DesignSize * Canvas.PixelsPerUnit / 2;
        if (useAspectRatio)
            centre = Vector2.Clamp(centre, Screen.Center - reach, Screen.Center + reach);
        WidgetRect area = WidgetRect.Of(Owner);
        Vector2 shift = centre - area.ScreenBounds.Center;

        // Rounding must not make a menu that is placed in every frame tremble.
        if (shift.LengthSquared() > 0.0001f)
            area.ScreenPosition += shift;
    }

    /// <summary>Fades on by so many seconds.</summary>
    internal void Refresh(float seconds)
    {
        bool on = IsOn;
        Show(FadeSeconds > 0 ? Scalars.MoveTowards(alpha, on ? 1 : 0, seconds / FadeSeconds) : on ? 1 : 0, on);
    }

    /// <summary>Gone at once, though it comes back if it is still due.</summary>
    internal void Blank() => Show(0, on: false);

    internal void Reset()
    {
        (turnedOn, locked) = (null, null);
        if (!IsOn)
            Blank();
    }

    protected override void OnCreate() => World.Shared<MenuKeeper>();

    private void Show(float newAlpha, bool on)
    {
        CanvasGroup group = Get<CanvasGroup>() ?? Owner.Add<CanvasGroup>();
        (group.Alpha, group.BlocksPointer, group.TakesFocus) = (alpha = newAlpha, on, on);
        Owner.SetActive(on || alpha > 0);
    }
}
