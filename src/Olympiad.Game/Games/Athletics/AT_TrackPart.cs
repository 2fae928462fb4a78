using Olympiad.Game.Games.Shared.Racing;

namespace Olympiad.Game.Games.Athletics;

/// <summary>One piece of a sprint lane's track: the distance left to the finish, or the finish line.</summary>
public sealed class AT_TrackPart : RaceTrackPart;
