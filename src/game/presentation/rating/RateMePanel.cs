/*
 * Decides when the rating prompt may open and what follows its answer, as a state machine that
 * takes at most one step a frame. A waiting state leads to PREPARESHOWING once its limits are met;
 * from there a pleasant event and a calm screen together lead to SHOWING, which opens the panel
 * and holds until a panel method sets _userAnswer. Conclude then closes it and either ends in
 * COMPLETED, which has no way out, or goes to POSTPONED, where the wait begins again.
 */
using System.Globalization;

namespace LootLane.Game;

/// <summary>Asks for a rating or for feedback, at a calm moment after something pleasant.</summary>
public sealed partial class RateMePanel : Singleton<RateMePanel>
{
    private const int SecondsInADay = 86_400;

    private RateMeState _currentState;
    private DateTime _popUpLastShown, _calmConditionsStartedTime;
    private int _numberTimesPopUpShown;
    private bool _postponed, _completed, _calmConditionsStart, _eventHappened, _userAnswer, _isOpen;

    // What is saved is never read back, so no launch knows of a first day.
    private readonly DateTime _firstPlayDate = DateTime.MinValue, _firstPlayDateEnd = DateTime.MinValue;
    private readonly int _currentNumSessionsFirstDay = 0;

    // The tuning: while it is all 0, nothing holds the prompt back.
    private int _numSessionsFirstDay, _numSecondsFirstDay, _secondsAfterFirstDay, _secondsfterFirstDayPopUpShown;
    private float _calmConditionsDelay;
    private int _minPlayerLevel, _minScore;

    /// <summary>
    /// The order matters: OnFrame treats the states before PREPARESHOWING as waiting ones and
    /// forgets events in them, so a new state must be placed on the right side of it.
    /// </summary>
    public enum RateMeState
    {
        INIT, FIRSTDAY, RESTDAYS, POSTPONED, PREPARESHOWING, SHOWING, SHOWINGCOMPLETED, COMPLETED,
    }

    public RateMeState State => _currentState;

    private static bool IsCalm => GUIController.instance is { } screens
        && (screens.IsPanelIni() || screens.IsPanelScore()) && !screens.IsPanelNews() && !screens.IsPanelReward();

    private bool IsFirstDay => SecondsSince(_firstPlayDate) < SecondsInADay;

    public void Init()
    {
        OnDataReceived();
        TakeTweens();
    }

    /// <summary>Sets the tuning for a prompt that comes unasked.</summary>
    public void OnDataReceived()
    {
        _numSessionsFirstDay = 2;
        _numSecondsFirstDay = 240;
        _secondsAfterFirstDay = 0;
        // Comes to 172,800 seconds, counted from the last answer that did not complete the prompt.
        _secondsfterFirstDayPopUpShown = 2 * SecondsInADay;
        _calmConditionsDelay = 0.3f;
        _minPlayerLevel = 4;
        _minScore = 15_000;
    }

    public void EventHappened(string label = "")
    {
        if (label.Length > 0) Log.Info($"Rating prompt: {label}");
        _eventHappened = true;
    }

    /// <summary>
    /// The |= keeps an event that was raised earlier; a level below the limit adds nothing but
    /// clears nothing.
    /// </summary>
    public void OnPlayerLeveledUp() => _eventHappened |= Missions.Instance.scoreMultiply >= _minPlayerLevel;

    public void OnNewHighScoreAchieved() => _eventHappened |= GameData.LoadHighScore() >= _minScore;

    public void OnPlayerOpenedMagicBox() => EventHappened();

    /// <summary>The options' rate button: arms the prompt and goes to the main menu, where it can show.</summary>
    public void Ask()
    {
        if (_completed)
        {
            var texts = Localization.Source;
            Dialog.Create(texts.Translate("RATING/THANKS_TITLE"), texts.Translate("RATING/THANKS_TEXT"));
            return;
        }

        EventHappened();
        GUICallbacks.Instance.OnClickOpenIni();
    }

    public void Save()
    {
        Preferences.SetText("RateMeFirstPlayDate", _firstPlayDate.ToString("s", CultureInfo.InvariantCulture));
        Preferences.SetText("RateMeLastShown", _popUpLastShown.ToString("s", CultureInfo.InvariantCulture));
        Preferences.SetInt("RateNumSessions", _currentNumSessionsFirstDay);
        Preferences.SetInt("RateMePosponed", _postponed ? 1 : 0);
        Preferences.SetInt("RateMeCompleted", _completed ? 1 : 0);
        Preferences.SetInt("RateMeNumberTimesPopUpShown", _numberTimesPopUpShown);
        Preferences.Flush();
    }

    protected override void OnCreate() => TakeTweens();

    protected override void OnFrame()
    {
        // Arms are tried from the top, so at INIT a completed prompt outranks a postponed one, and
        // a first day that is over leads to RESTDAYS before its own wait is tested. HasBeenCalm
        // stands left of the && because it must run each frame to keep its timer, event or not.
        _currentState = _currentState switch
        {
            RateMeState.INIT when _completed => RateMeState.COMPLETED,
            RateMeState.INIT when _postponed => RateMeState.POSTPONED,
            RateMeState.INIT => IsFirstDay ? RateMeState.FIRSTDAY : RateMeState.RESTDAYS,
            RateMeState.FIRSTDAY when !IsFirstDay => RateMeState.RESTDAYS,
            < RateMeState.PREPARESHOWING when HasWaitedEnough() => RateMeState.PREPARESHOWING,
            RateMeState.PREPARESHOWING when HasBeenCalm() && _eventHappened => RateMeState.SHOWING,
            RateMeState.SHOWING => AwaitAnswer(),
            RateMeState.SHOWINGCOMPLETED => Conclude(),
            _ => _currentState,
        };

        // Forgotten only after the switch, so that an event of the frame that makes the prompt ready counts.
        if (_currentState < RateMeState.PREPARESHOWING) _eventHappened = false;
    }

    private static double SecondsSince(DateTime time) => (Clock.UtcNow - time).TotalSeconds;

    private bool HasWaitedEnough() => _currentState switch
    {
        RateMeState.FIRSTDAY =>
            _currentNumSessionsFirstDay >= _numSessionsFirstDay && Clock.Time >= _numSecondsFirstDay,
        RateMeState.RESTDAYS => SecondsSince(_firstPlayDateEnd) >= _secondsAfterFirstDay,
        _ => SecondsSince(_popUpLastShown) >= _secondsfterFirstDayPopUpShown,
    };

    private bool HasBeenCalm()
    {
        // The start moves to now until a calm frame has been seen. With a delay of 0.3, calm first
        // seen at 10.0 counts from just after 10.3, and one restless frame starts the count over.
        if (!_calmConditionsStart) _calmConditionsStartedTime = Clock.UtcNow;
        _calmConditionsStart = IsCalm;
        return _calmConditionsStart && SecondsSince(_calmConditionsStartedTime) > _calmConditionsDelay;
    }

    private RateMeState AwaitAnswer()
    {
        if (_userAnswer)
        {
            // Cleared as it is read; left set, it would conclude the next showing before its panel
            // opened.
            _userAnswer = false;
            return RateMeState.SHOWINGCOMPLETED;
        }

        // True only on the first frame of a showing, so it is counted once. Saving comes before
        // opening, so the count is stored even if the game is closed with the prompt up.
        if (!_isOpen)
        {
            _numberTimesPopUpShown++;
            Save();
            Open();
        }

        return RateMeState.SHOWING;
    }

    private RateMeState Conclude()
    {
        // Makes the next showing time a fresh stretch of calm.
        _calmConditionsStart = false;
        Close();
        // Rate has already saved the completed flag, so nothing is left to store on this path.
        if (_completed) return RateMeState.COMPLETED;

        _postponed = true;
        _popUpLastShown = Clock.UtcNow;
        Save();
        return RateMeState.POSTPONED;
    }
}
