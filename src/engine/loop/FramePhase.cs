namespace Grimwick.Engine;

/// <summary>The places in a frame where a system can run, in order. See <see cref="World.Tick"/>.</summary>
public enum FramePhase
{
    /// <summary>In editor mode only, also with play mode off.</summary>
    EditorUpdate,
    WidgetPointer,
    ScenePointer,

    /// <summary>In each physics step, after the components' step calls: simulation, then contacts.</summary>
    Simulation,

    /// <summary>After the frame's physics steps, before the components' per-frame calls.</summary>
    Interpolation,
    ActionLists,
    Tweens,
    Navigation,
    Animation,
    GameCamera,
    Particles,
    Sound,

    /// <summary>The last chance to arrange what is about to be drawn.</summary>
    Layout,

    /// <summary>Widgets are laid out and immediate-mode boxes are collected.</summary>
    Widgets,

    /// <summary>After destruction, before the scene switch.</summary>
    StorageFlush,
}
