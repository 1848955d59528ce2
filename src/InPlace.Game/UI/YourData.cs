using System.Globalization;
using InPlace.Engine.Core;
using InPlace.Engine.Input.Keys;
using InPlace.Engine.Text;
using InPlace.Engine.UI;
using InPlace.Game.Privacy;
using InPlace.Services.Consent;
using InPlace.Services.Records;

namespace InPlace.Game.UI;

/// <summary>
/// The "Your data" page: what the game recorded about the player, newest
/// first, read from the very files the services write; the consent answer,
/// which the player can change here; and the way to take it all away as a
/// file or to have it forgotten. D opens and closes it in the menu.
/// </summary>
public sealed class YourData : Behaviour
{
    public const string Help = "keys.data";

    public SceneObject? page;
    public RecordList? list;
    public Label? consentText;
    public Label? countText;

    /// <summary>Lies in the middle of the list when the chosen list has nothing in it, so an empty page reads as empty, not unfinished.</summary>
    public Label? emptyText;
    public Label? statusText;

    /// <summary>Shown under the chosen list's button.</summary>
    public SceneObject? eventsMark;
    public SceneObject? adsMark;

    /// <summary>The question before a forget, and its "progress too" tick.</summary>
    public SceneObject? confirm;
    public SceneObject? progressTick;

    /// <summary>Where the export button writes.</summary>
    public string exportFolder = string.Empty;

    private bool _showingAds;
    private bool _progressToo;
    private Task<RecordFile>? _reading;
    private bool _readingAds;

    /// <summary>True while the list is being read, and until it shows.</summary>
    public bool IsReading => _reading is not null;

    /// <summary>What the last export wrote, or null.</summary>
    public string? LastExport { get; private set; }

    private PlayerDataFiles Files => World.Services.Get<PlayerDataFiles>();

    private ConsentService Consent => World.Services.Get<ConsentService>();

    private Strings Strings => World.Services.Get<Strings>();

    public void Open()
    {
        page!.SetActive(true);
        confirm!.SetActive(false);
        statusText!.Text = string.Empty;
        Refresh();
    }

    public void Close() => page!.SetActive(false);

    public void ShowEvents()
    {
        _showingAds = false;
        Refresh();
    }

    public void ShowAds()
    {
        _showingAds = true;
        Refresh();
    }

    /// <summary>The consent form again, whatever was answered before; ads asked for after it follow the new answer.</summary>
    public void ChangeConsent() => Consent.ShowPrivacyOptionsForm(error =>
    {
        statusText!.Text = error?.Message ?? string.Empty;
        Refresh();
    });

    public void AskForget()
    {
        _progressToo = false;
        progressTick!.SetActive(false);
        confirm!.SetActive(true);
    }

    public void ToggleProgressToo()
    {
        _progressToo = !_progressToo;
        progressTick!.SetActive(_progressToo);
    }

    public void CancelForget() => confirm!.SetActive(false);

    public void Forget()
    {
        confirm!.SetActive(false);
        var outcome = PlayerData.Forget(World, _progressToo);
        if (!outcome.Succeeded)
        {
            statusText!.Show("data.not_forgotten", string.Join("\n", outcome.Kept.Select(k => $"{k.File}: {k.Reason}")));
        }
        else if (_progressToo)
        {
            // The menu shows the progress it was built with; built again, it shows the fresh start.
            Scenes.Load(SceneNames.Main);
            return;
        }
        else
        {
            statusText!.Show("data.forgotten");
        }

        Refresh();
    }

    public void Export()
    {
        var path = Path.Combine(exportFolder, PlayerData.ExportName(DateTimeOffset.Now));
        try
        {
            PlayerData.Export(Files, path, DateTimeOffset.Now);
            LastExport = path;
            statusText!.Show("data.saved_to", path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            statusText!.Show("data.save_failed", ex.Message);
        }
    }

    protected override void OnEnable()
    {
        if (!World.KeyboardPointer.MoreHelp.Contains(Help))
        {
            World.KeyboardPointer.MoreHelp.Add(Help);
        }
    }

    protected override void OnDisable() => World.KeyboardPointer.MoreHelp.Remove(Help);

    protected override void Update()
    {
        ShowRead();
        if (World.Keyboard.WentDown(Key.D) && Consent.ShownForm is null)
        {
            if (page!.ActiveSelf)
            {
                Close();
            }
            else
            {
                Open();
            }
        }
    }

    /// <summary>
    /// Reads the files again: the consent answer at once, the chosen list on a
    /// worker (a long file takes some milliseconds to look through), shown
    /// from its top when it is ready.
    /// </summary>
    private void Refresh()
    {
        eventsMark!.SetActive(!_showingAds);
        adsMark!.SetActive(_showingAds);
        consentText!.Text = ConsentLine();
        var path = _showingAds ? Files.Attribution : Files.Analytics;
        _reading = Task.Run(() => RecordFile.Open(path));
        _readingAds = _showingAds;
        list!.Show(0, (_, _) => []);
        countText!.Show("data.reading");
        emptyText?.SceneObject.SetActive(false);
    }

    /// <summary>Shows the list the worker has read, unless another was asked for since.</summary>
    private void ShowRead()
    {
        if (_reading is not { IsCompleted: true } reading)
        {
            return;
        }

        _reading = null;
        ShowList(reading.Result, _readingAds);
    }

    // Apart from the check above, which runs every frame: the list's reader captures the file, and a capture costs an allocation where its scope begins.
    private void ShowList(RecordFile file, bool ads)
    {
        var strings = Strings;
        Func<RecordLine, RecordText> say = ads ? line => RecordWording.Attribution(strings, line) : line => RecordWording.Analytics(strings, line);
        list!.Show(file.Count, (first, count) => [.. file.Read(first, count).Select(say)]);
        var what = ads ? "ads" : "events";
        if (file.Problem is { } problem)
        {
            countText!.Show("data.unreadable", problem);
        }
        else
        {
            countText!.Show(file.HasOlder ? $"data.newest_{what}" : file.Count == 0 ? $"data.none_{what}" : $"data.count_{what}", file.Count.ToString("N0", CultureInfo.InvariantCulture));
        }

        if (emptyText is not null)
        {
            emptyText.SceneObject.SetActive(file.Count == 0 && file.Problem is null);
            emptyText.Show($"data.empty_{what}");
        }
    }

    private string ConsentLine()
    {
        var when = Consent.AnsweredAt is { } t ? RecordWording.When(Strings, t) : null;
        var key = Consent.Consent switch
        {
            true => "data.consent_yes",
            false => "data.consent_no",
            null when Consent.CanPersonaliseAds => "data.consent_not_asked_here",
            null => "data.consent_not_yet",
        };
        return when is not null && Consent.Consent is not null ? Strings.Format(key + "_on", when) : Strings.Get(key);
    }
}
