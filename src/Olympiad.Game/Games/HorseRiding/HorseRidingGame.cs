using Olympiad.Engine;
using Olympiad.Game.Model;

namespace Olympiad.Game.Games.HorseRiding;

/// <summary>HorseRiding as the shell sees it: where it sits in the menu, its scene, icon, colour, stored keys and texts.</summary>
public sealed class HorseRidingGame : GameDefinition
{
    public override OlympicGames Game => OlympicGames.HORSE_RIDING;
    public override int MenuPosition => 8;
    public override string SceneName => HorseRidingScene.Name;
    public override void BuildScene(Scene scene) => HorseRidingScene.Build(scene);
    public override Sprite Icon => HorseRidingIcon.Icon;
    public override Color Colour => Color.Hex("#7BB84A");
    public override string TutorialKey => PreferenceKeys.PP_TUTO_HorseRiding____;
    public override string DifficultyKey => PreferenceKeys.PP_DIFF_HorseRiding____;
    public override BestMeasure? Best => BestMeasure.RaceTime;
    public override string TitleCode => "TITLE_HORSE_RIDING";
    public override IReadOnlyList<string> DescriptionCodes => ["DESC_HORSE_RIDING"];
}
