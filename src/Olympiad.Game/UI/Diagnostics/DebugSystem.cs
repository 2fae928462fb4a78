using System.Collections.Concurrent;
using System.Text;
using Olympiad.Engine;

namespace Olympiad.Game.UI.Diagnostics;

/// <summary>
/// An on-screen log over the game: lines printed to it, and with <see cref="showCompleteLog"/> every line of the
/// platform log as well. It holds <see cref="maxDebugLines"/> lines; the next one clears it and starts it afresh.
/// </summary>
public sealed class DebugSystem : Behaviour
{
    public const string ProductName = "Olympiad";

    public static DebugSystem? Instance { get; private set; }

    public bool activate;
    public GameObject? debugObject;
    public Text? debugText;

    /// <summary>Printed lines also go to the platform log.</summary>
    public bool printVariant;

    /// <summary>Every line of the platform log is shown too.</summary>
    public bool showCompleteLog;

    public int debugLines;
    public Image? blackBackground;
    public int maxDebugLines = 45;

    private readonly StringBuilder _shown = new();

    // The log may be written from another thread; its lines are shown on the game thread.
    private readonly ConcurrentQueue<string> _logLines = new();
    private int _printingThread;

    /// <summary>Switches the log on and off during play; no game binds it.</summary>
    public const KeyCode ToggleKey = KeyCode.F3;

    private bool _collecting;

    // On waking rather than at Start, so what other components print from their own Start is already kept.
    protected override void Awake()
    {
        if (Instance is not null && Instance != this)
        {
            Destroy(gameObject);
            return;
        }
        Instance = this;
        SetShown(activate);
    }

    /// <summary>Shows or hides the log; shown again, it starts afresh from its title line.</summary>
    public void SetShown(bool shown)
    {
        activate = shown;
        if (blackBackground is not null)
        {
            blackBackground.enabled = shown;
        }
        debugObject?.SetActive(shown);
        if (!shown)
        {
            return;
        }
        _logLines.Clear();
        _shown.Clear().Append(ProductName).Append(" v").Append(Runtime.Current.Device.AppVersion).Append('\n');
        debugLines = 0;
        ShowText();
        if (showCompleteLog && !_collecting)
        {
            _collecting = true;
            Runtime.Current.Log.AddSink(Collect);
        }
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }

    protected override void Update()
    {
        if (Input.GetKeyDown(ToggleKey))
        {
            SetShown(!activate);
        }
        while (_logLines.TryDequeue(out string? line))
        {
            Append(line);
        }
    }

    public void Print(string text, bool variant)
    {
        if (!activate)
        {
            if (variant)
            {
                Engine.Debug.Log(text);
            }
            return;
        }
        if (printVariant)
        {
            _printingThread = Environment.CurrentManagedThreadId;
            Engine.Debug.Log(text);
            _printingThread = 0;
        }
        Append(text);
    }

    public void ClearDebug()
    {
        _shown.Clear();
        debugLines = 0;
        ShowText();
    }

    private void Append(string text)
    {
        if (debugLines >= maxDebugLines)
        {
            ClearDebug();
        }
        _shown.Append(text).Append('\n');
        debugLines++;
        ShowText();
    }

    private void ShowText()
    {
        if (debugText is not null)
        {
            debugText.text = _shown.ToString();
        }
    }

    private void Collect(LogLine line)
    {
        // A printed line is already on screen, a hidden log keeps nothing; the sink stays with the log after this overlay has gone.
        if (activate && _printingThread != Environment.CurrentManagedThreadId && !destroyed)
        {
            _logLines.Enqueue(line.Message);
        }
    }
}
