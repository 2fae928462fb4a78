namespace Olympiad.Game.Games.OlderMatchFlow;

/// <summary>What a count-in runs when it ends: the start of a match or of its next round.</summary>
public delegate void IniciarJuego();
