namespace Grimwick.Adventure;

/// <summary>The heading that an action is filed under.</summary>
public enum ActionCategory
{
    List, Camera, Character, Container, Dialogue, Document, Engine, Hotspot, Input, Inventory,
    Menu, Moveable, Object, Player, Save, Scene, Sound, ThirdParty, Variable, Custom,
}
