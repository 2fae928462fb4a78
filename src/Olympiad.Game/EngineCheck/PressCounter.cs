using System.Globalization;
using Olympiad.Engine;

namespace Olympiad.Game.EngineCheck;

/// <summary>Counts the presses of a button into its label, and pops the label on each.</summary>
public sealed class PressCounter : Behaviour
{
    public const string PopTrigger = "Pop";

    public Text? label;

    public int presses { get; private set; }

    public void Count()
    {
        presses++;
        // The log says so too, for a check from outside the window that a key or click got through.
        Debug.Log(string.Create(CultureInfo.InvariantCulture, $"The engine check's button is pressed: {presses} in all."));
        label?.text = Caption(presses);
        GetComponent<Animator>()?.SetTrigger(PopTrigger);
    }

    public static string Caption(int presses) =>
        string.Create(CultureInfo.InvariantCulture, $"<size=64><b>{presses}</b></size> {(presses == 1 ? "press" : "presses")}");
}
