using Olympiad.Engine;

namespace Olympiad.Game.Frontend.MainMenu;

/// <summary>
/// The menu's timelines. The intro animator lives on the menu's root: the intro in two parts (the sun rises and the
/// logo drops; then, on "Clouds", the clouds come, the torch lights and the buttons pop in), and the slides between
/// the title screen and the game list. Each ends by switching the buttons back on.
/// </summary>
public static class MenuAnimations
{
    public const string TitleState = "Title";
    public const string ListState = "Games";
    public const float IntroStartSeconds = 1.3f;
    public const float IntroCloudsSeconds = 1.1f;
    public const float SlideSeconds = 0.45f;

    /// <summary>Far enough to the side that a screen is out of the widest canvas.</summary>
    public const float Offstage = 1600;

    private const string Clouds = "Backdrop/Clouds";
    private const string Sun = "Backdrop/SunSlot";
    private const string Title = "SafeArea/Title";
    private const string Games = "SafeArea/Games";
    private const string LogoSlot = Title + "/LogoSlot";
    private const string Flame = LogoSlot + "/Logo/Flame";
    private const string Tagline = LogoSlot + "/Logo/Tagline";
    private const string Olympics = Title + "/Olympics";
    private const string AllGames = Title + "/AllGames";
    private const string Records = Title + "/Records";
    private const string Settings = "SafeArea/SettingsButton";

    public static AnimatorController Intro()
    {
        var title = Rest(new AnimationClip(TitleState, 0));
        var games = new AnimationClip(ListState, 0)
            .PositionX(Hold(-Offstage), Title).Active(Hold(0), Title)
            .PositionX(Hold(0), Games).Active(Hold(1), Games);
        return new AnimatorController()
            .State(TitleState, title)
            .State("IntroStart", IntroStart())
            .State("IntroClouds", IntroClouds())
            .State("GoToGames", Slide("GoToGames", toList: true))
            .State(ListState, games)
            .State("BackToMenu", Slide("BackToMenu", toList: false))
            .Transition(TitleState, "IntroStart", When.Trigger(MainMenu.IntroTrigger))
            .TransitionAtExit("IntroStart", "IntroClouds", 1f, When.Trigger(MainMenu.CloudsTrigger))
            .TransitionAtExit("IntroClouds", TitleState)
            .Transition(TitleState, "GoToGames", When.Trigger(MainMenu.GoToGamesTrigger))
            .TransitionAtExit("GoToGames", ListState)
            .Transition(ListState, "BackToMenu", When.Trigger(MainMenu.BackToMenuTrigger))
            .TransitionAtExit("BackToMenu", TitleState);
    }

    /// <summary>The rays behind the sun turn slowly for as long as the menu is up.</summary>
    public static AnimatorController Idle()
    {
        var turn = new AnimationClip("Rays", 60, WrapMode.Loop).RotationZ(AnimationCurve.Linear(0, 0, 60, -360), "Rays");
        return new AnimatorController().State("Rays", turn);
    }

    /// <summary>A glint that crosses its parent from left to right, then switches itself off.</summary>
    public static AnimatorController Shine(float across)
    {
        const float Seconds = 0.7f;
        var pass = new AnimationClip("Shine", Seconds)
            .PositionX(AnimationCurve.EaseInOut(0, -across / 2, Seconds, across / 2))
            .Alpha(new AnimationCurve(new Keyframe(0, 0), new Keyframe(Seconds * 0.4f, 1), new Keyframe(Seconds, 0)))
            .Scale(new AnimationCurve(new Keyframe(0, 0.4f), new Keyframe(Seconds * 0.4f, 1.1f), new Keyframe(Seconds, 0.5f)))
            .Event(Seconds, nameof(ShineEffect.Finish));
        return new AnimatorController().State("Shine", pass);
    }

    /// <summary>A note pops up, stays three seconds and fades, then hides itself.</summary>
    public static AnimatorController Notice()
    {
        const float Seconds = 3.2f;
        var show = new AnimationClip("Notice", Seconds)
            .GroupAlpha(new AnimationCurve(new Keyframe(0, 0), new Keyframe(0.2f, 1), new Keyframe(Seconds - 0.4f, 1), new Keyframe(Seconds, 0)))
            .Scale(AnimationCurve.EaseOutBack(0, 0.8f, 0.3f, 1, 0.15f), "Card")
            .Event(Seconds, nameof(MenuNotice.Hide));
        return new AnimatorController().State("Notice", show);
    }

    private static AnimationClip Rest(AnimationClip clip) => clip
        .GroupAlpha(Hold(1), Clouds).PositionY(Hold(0), Sun)
        .PositionX(Hold(0), Title).Active(Hold(1), Title)
        .PositionX(Hold(Offstage), Games).Active(Hold(0), Games)
        .PositionY(Hold(0), LogoSlot).Scale(Hold(1), Flame).Alpha(Hold(1), Tagline)
        .Scale(Hold(1), Olympics).Scale(Hold(1), AllGames).Scale(Hold(1), Records).Scale(Hold(1), Settings);

    private static AnimationClip IntroStart()
    {
        float end = IntroStartSeconds;
        return new AnimationClip("IntroStart", end)
            .GroupAlpha(Hold(0), Clouds)
            .PositionY(AnimationCurve.EaseOut(0, -500, 0.9f, 0), Sun)
            .PositionY(new AnimationCurve(new Keyframe(0, 1500), new Keyframe(0.25f, 1500), new Keyframe(0.8f, -40), new Keyframe(1.0f, 12),
                new Keyframe(end, 0)), LogoSlot)
            .Scale(Hold(0), Flame).Alpha(Hold(0), Tagline)
            .Scale(Hold(0), Olympics).Scale(Hold(0), AllGames).Scale(Hold(0), Records).Scale(Hold(0), Settings)
            .Event(0, nameof(MainMenu.IntroStart))
            .Event(end, nameof(MainMenu.IntroClouds));
    }

    private static AnimationClip IntroClouds()
    {
        float end = IntroCloudsSeconds;
        return new AnimationClip("IntroClouds", end)
            .GroupAlpha(AnimationCurve.EaseOut(0, 0, 0.6f, 1), Clouds)
            .Scale(new AnimationCurve(new Keyframe(0, 0), new Keyframe(0.18f, 1.35f), new Keyframe(0.4f, 1)), Flame)
            .Alpha(AnimationCurve.Linear(0.2f, 0, 0.55f, 1), Tagline)
            .Scale(Pop(0.3f), Olympics)
            .Scale(Pop(0.45f), AllGames)
            .Scale(Pop(0.55f), Records)
            .Scale(Pop(0.7f), Settings)
            .Event(0, nameof(MainMenu.IntroMusic))
            .Event(end, nameof(MainMenu.EnableButtons));
    }

    private static AnimationClip Slide(string name, bool toList)
    {
        float end = SlideSeconds;
        float titleTo = toList ? -Offstage : 0;
        float gamesTo = toList ? 0 : Offstage;
        return new AnimationClip(name, end)
            .PositionX(AnimationCurve.EaseInOut(0, toList ? 0 : -Offstage, end, titleTo), Title)
            .PositionX(AnimationCurve.EaseInOut(0, toList ? Offstage : 0, end, gamesTo), Games)
            .Active(AnimationCurve.Steps((0, 1), (end, toList ? 0 : 1)), Title)
            .Active(AnimationCurve.Steps((0, 1), (end, toList ? 1 : 0)), Games)
            .Event(end, nameof(MainMenu.EnableButtons));
    }

    /// <summary>Pops from nothing to full size over 0.35 s from <paramref name="start"/>, a little past it and back.</summary>
    private static AnimationCurve Pop(float start) =>
        new(new Keyframe(0, 0), new Keyframe(start, 0), new Keyframe(start + 0.25f, 1.12f), new Keyframe(start + 0.35f, 1));

    private static AnimationCurve Hold(float value) => AnimationCurve.Constant(0, 1, value);
}
