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

    // On waking rather than at Start, so what other components print from their own Start is already kept.
    protected override void Awake()
    {
        if (Instance is not null && Instance != this)
        {
            Destroy(gameObject);
            return;
        }
        Instance = this;
        if (!activate)
        {
            return;
        }
        if (blackBackground is not null)
        {
            blackBackground.enabled = true;
        }
        debugObject?.SetActive(true);
        _shown.Clear().Append(ProductName).Append(" v").Append(Runtime.Current.Device.AppVersion).Append('\n');
        debugLines = 0;
        ShowText();
        if (showCompleteLog)
        {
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
        // A printed line is already on screen; the sink stays with the log after this overlay has gone.
        if (_printingThread != Environment.CurrentManagedThreadId && !destroyed)
        {
            _logLines.Enqueue(line.Message);
        }
    }
}
