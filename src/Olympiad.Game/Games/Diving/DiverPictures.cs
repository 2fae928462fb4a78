using Olympiad.Engine;

namespace Olympiad.Game.Games.Diving;

/// <summary>A diver's poses, each one picture of the figure seen from the side, facing the water.</summary>
public sealed record DiverPictures(Sprite Stand, Sprite Ready, Sprite Swan, Sprite Streamline, Sprite Tuck, Sprite Spread);
