namespace Olympiad.Engine;

/// <summary>What became of asking for a key.</summary>
public enum BindResult
{
    Bound,

    /// <summary>The other player has the key.</summary>
    OtherPlayers,

    /// <summary>The key belongs to the menus or the window.</summary>
    Reserved,
}
