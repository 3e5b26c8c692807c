namespace Grimwick.Engine;

/// <summary>
/// A component that hears of pointers on its widget or collider, or on one below it that has no such listener of its own.
/// It implements only the calls that it needs.
/// </summary>
public interface IPointerListener;
