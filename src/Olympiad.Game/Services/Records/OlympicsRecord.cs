namespace Olympiad.Game.Services.Records;

/// <summary>Olympics runs played to the end, the runs player 1 won (a gold medal each) and player 1's most games won in a run.</summary>
public readonly record struct OlympicsRecord(int Runs, int Medals, int BestTally);
