namespace Grimwick.Adventure;

/// <summary>An asset that save games and components know by a number.</summary>
internal interface INumbered
{
    int Id { get; }
}
