namespace Grimwick.Engine;

/// <summary>Hands a link to whatever the player's system opens it with.</summary>
public interface ILinks
{
    void Open(string url);
}
