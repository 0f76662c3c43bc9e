/*
 * Runs a level's clock, goals and counters, and the boost menu shown at its start. Awake finds the
 * driver and the sound desk and copies the level's targets; Start restores running time, then
 * opens the menu one frame later. From then on the counters raise currentScore and latch
 * targetMeet, while Update announces a met goal, advances the clock, stops the driver at the
 * customer limit and moves the progress bar. The time scale, isPause and the boost switches are
 * global state, so they must be reset between levels.
 */
using System.Collections;
using CounterRush.Engine;
using CounterRush.Game.Presentation;
using CounterRush.Game.Progression;
using CounterRush.Game.State;

namespace CounterRush.Game.Play;

/// <summary>
/// The level's heads-up display and referee: shows the goals, runs the countdown, counts coins, likes, dishes and
/// customers, and decides the end of the level.
/// </summary>
public sealed partial class TheMainUISystem : Component
{
    /// <summary>
    /// Counts up as the driver creates customers, whereas tempTargetCustomers counts down for the
    /// label; BoostOK has to restart both.
    /// </summary>
    public int customersCount;
    public float currentCoins;
    public float currentLikes;
    public float currentDishes;
    public int tempTargetCustomers;
    /// <summary>
    /// The counters only ever set this to true, so a goal once met stays met.
    /// </summary>
    public bool targetMeet;

    public GameObject? boastSelectionMenu;
    public GameObject? pausePanel;
    public GameObject? gameoverLostPanel;
    public GameObject? gameoverWonPanel;
    public GameObject?[] gameoverBoostChancePanel = new GameObject?[2];
    public GameObject?[] levelCondition = new GameObject?[2];
    public GameObject?[] mainGoals = new GameObject?[3];
    public GameObject?[] subGoals = new GameObject?[4];
    public GameObject?[] GOL_subGoals = new GameObject?[3];
    public Slider? progressSlider;
    public Slider? GOL_progressSlider;
    public GameObject?[] GOL_TickCross = new GameObject?[2];
    public GameObject?[] GOL_GoalIcon = new GameObject?[3];
    public GameObject? processBars;
    public GameObject? drinkProcessBars;
    public Text? currentGoals_Txt;
    public Text? targetGoals_Txt;
    public Text? targetCustomers_Txt;
    public Text? timer_Txt;
    public Text? GOL_totalCoinsEarned;
    public Text? GOL_targetGoalScore;
    public Text? GOL_currentGoalScore;
    public Text? GOW_totalCoinsEarned;
    public Text? level_Txt;
    public Text? lolipop_Txt;

    public int _levelCondition_ID;
    public int _subGoals_ID;
    public int _mainGoals_ID;
    public float _CountdownTime;
    public int _targetCustomers;
    public float targetCoins;
    public float targetLikes;
    public float targetDishes;

    /// <summary>
    /// The value the progress bar shows, which trails currentScore. It starts just above zero so
    /// that the bar rests while the score is 0.
    /// </summary>
    public float prevCurrentScore = 0.001f;
    public float currentScore;
    public float totalCurrentScore;
    public GameObject? gameController;
    public GameObject? soundController;
    public Animator? pausePanelAnim;
    /// <summary>
    /// Static, so it outlives the scene; Start clears it for the next level.
    /// </summary>
    public static bool isPause;
    public bool tempChance;
    public GameObject? discoBall;
    public GameObject? tableLights;
    public GameObject? stereoMusic;
    public bool clicked;
    public AudioSource? audiosource;
    public AudioClip? panelPopup_IN;
    public AudioClip? panelPopup_OUT;
    /// <summary>
    /// These four names differ only by case: tempBool and tempBool1 guard the coins and the sound
    /// of a lost level, tempbool and tempbool1 those of a won one.
    /// </summary>
    public bool tempBool;
    public bool tempBool1;
    public bool tempbool;
    public bool tempbool1;

    private TheGameController? _driver;
    private GameSoundController? _sound;
    /// <summary>
    /// No real time rounds to this value, so the first countdown step writes the label.
    /// </summary>
    private int _shownSeconds = int.MinValue;

    /// <summary>The scene's display (on the object tagged "SystemController"), or null.</summary>
    public static TheMainUISystem? Find() => GameObject.FindWithTag(SceneTags.SystemController)?.GetComponent<TheMainUISystem>();

    // The customer-count stop must act before the driver's creation step in the same frame.
    public override int UpdateOrder => -10;

    protected override void Awake()
    {
        gameController = GameObject.FindWithTag(SceneTags.GameController);
        soundController = GameObject.FindWithTag(SceneTags.GameSound);
        _driver = gameController?.GetComponent<TheGameController>();
        _sound = soundController?.GetComponent<GameSoundController>();
        pausePanelAnim = pausePanel?.GetComponent<Animator>();
        Init();
    }

    public void Init()
    {
        // Has to come first, because everything below reads the ids and targets it fills in. It
        // also runs Asig_Boasts, so calling Init again would spend active boosts again.
        LevelTargetInit();
        currentScore = 0f;
        tempTargetCustomers = _targetCustomers;

        if (_levelCondition_ID is 1 or 2)
        {
            levelCondition[0]?.SetActive(_levelCondition_ID == (int)LevelCondition.Timed);
            levelCondition[1]?.SetActive(_levelCondition_ID == (int)LevelCondition.CustomerCount);
        }

        // Main goal ids run from 1 to 3 but the array from 0, hence the minus one; sub-goal ids
        // below already start at 0.
        if (_mainGoals_ID is >= 1 and <= 3)
        {
            for (int i = 0; i < 3; i++) mainGoals[i]?.SetActive(i == _mainGoals_ID - 1);
            var target = GoalTarget;
            if (progressSlider != null) progressSlider.MaxValue = target;
            if (GOL_progressSlider != null) GOL_progressSlider.MaxValue = target;
            if (targetGoals_Txt != null) targetGoals_Txt.Value = target.ToString();
        }

        if (_subGoals_ID is >= 0 and <= 3)
            for (int i = 0; i < 4; i++) subGoals[i]?.SetActive(i == _subGoals_ID);
    }

    /// <summary>The main goal's target (coins, likes or dishes).</summary>
    public float GoalTarget => (MainGoal)_mainGoals_ID switch { MainGoal.Coins => targetCoins, MainGoal.Likes => targetLikes, MainGoal.Dishes => targetDishes, _ => 0f };

    /// <summary>
    /// Copies the level's settings into fields, because the countdown and BoostOK change the time
    /// and the customer target during play.
    /// </summary>
    public void LevelTargetInit()
    {
        _levelCondition_ID = TheLevelManager.LevelConditionId;
        _subGoals_ID = TheLevelManager.SubGoalsId;
        _mainGoals_ID = TheLevelManager.MainGoalsId;
        _CountdownTime = TheLevelManager.CountdownTime;
        _targetCustomers = TheLevelManager.TargetCustomers;
        targetCoins = TheLevelManager.TargetCoins;
        targetLikes = TheLevelManager.TargetLikes;
        targetDishes = TheLevelManager.TargetDishes;
        if (lolipop_Txt != null) lolipop_Txt.Value = Prefs.GetInt(Keys.TotalLolipop).ToString();
        Asig_Boasts();
    }

    protected override void Start()
    {
        // A level left through its pause or end panel has set the time scale to zero, and without
        // this the next one would start frozen.
        GameTime.TimeScale = 1f;
        isPause = false;
        if (_levelCondition_ID == (int)LevelCondition.CustomerCount && targetCustomers_Txt != null) targetCustomers_Txt.Value = _targetCustomers.ToString();
        if (_levelCondition_ID == (int)LevelCondition.Timed) CountdownStep();
        totalCurrentScore = Prefs.GetFloat(Keys.TotalCoins);
        ShowBars(true);
        StartCoroutine(Show_BoastSelectionMenu());
    }

    protected override void Update()
    {
        AnnounceGoalOnce();
        if (_levelCondition_ID == (int)LevelCondition.Timed) CountdownStep();
        // Repeated every frame because the driver's reactiveCustomerCreation sets the flag back to
        // true after its delay. The driver counts customers one by one, so the count meets the
        // target exactly.
        if (_levelCondition_ID == (int)LevelCondition.CustomerCount && customersCount == _targetCustomers && _driver != null) _driver.canCreateNewCustomer = false;
        // Fills the bar at 7 points per second until it passes the score: a jump from 0 to 14
        // takes about two seconds.
        if (prevCurrentScore <= currentScore)
        {
            prevCurrentScore += 7f * GameTime.DeltaTime;
            if (progressSlider != null) progressSlider.Value = prevCurrentScore;
        }
    }

    private void CountdownStep()
    {
        _CountdownTime -= GameTime.DeltaTime;
        // Halves go to the even neighbour; the label only changes when the shown number does.
        var seconds = (int)MathF.Round(_CountdownTime, MidpointRounding.ToEven);
        if (seconds != _shownSeconds && timer_Txt != null)
        {
            _shownSeconds = seconds;
            timer_Txt.Value = seconds.ToString();
        }
        // The unrounded time decides, so at 0.4 the label already reads 0 while the level still
        // runs. The branch can run again while the time stays below zero; the flags inside the two
        // outcomes absorb that.
        if (_levelCondition_ID == (int)LevelCondition.Timed && _CountdownTime < 0f)
        {
            if (targetMeet) GameOverWon();
            else GameoverBoostChance();
        }
    }

    protected override void OnDisable()
    {
        // The switches are static. Left on, they would make the next level's LevelTargetInit spend
        // stock before the player has chosen anything.
        TheBoostActivator.isRapidActive = false;
        TheBoostActivator.isStereoActive = false;
        TheBoostActivator.isRockLightActive = false;
    }

    private void ShowBars(bool on)
    {
        processBars?.SetActive(on);
        drinkProcessBars?.SetActive(on);
    }

    // Counters, called by the kitchen and the customers.

    public void CountCustomers() => customersCount++;

    public void TargetCustomerUI()
    {
        tempTargetCustomers--;
        if (targetCustomers_Txt != null) targetCustomers_Txt.Value = tempTargetCustomers.ToString();
    }

    /// <summary>
    /// With isGoal the coins count once and become the score; without it they count double and the
    /// score stays put, so 10 coins add 20. The coin target is not tested here but in MainGoalUI.
    /// </summary>
    public void CoinCounter(int coin, bool isGoal)
    {
        if (isGoal)
        {
            currentCoins += coin;
            currentScore = currentCoins;
        }
        else currentCoins += 2 * coin;
    }

    /// <summary>
    /// A false value adds nothing, yet the target is still compared.
    /// </summary>
    public void LikesCount(bool value)
    {
        if (value)
        {
            currentLikes++;
            currentScore = currentLikes;
        }
        if (currentLikes >= targetLikes) targetMeet = true;
    }

    public void DishesCount(int value)
    {
        currentDishes += value;
        currentScore = currentDishes;
        if (targetDishes <= currentDishes) targetMeet = true;
    }

    /// <summary>
    /// Refreshes the goal label. For coins it is also where the target is tested, so a coin goal is
    /// noticed only once this has run; likes and dishes are tested in their own counters.
    /// </summary>
    public void MainGoalUI()
    {
        switch ((MainGoal)_mainGoals_ID)
        {
            case MainGoal.Coins:
                if (currentCoins >= targetCoins) targetMeet = true;
                SetText(currentGoals_Txt, currentCoins);
                break;
            case MainGoal.Likes:
                SetText(currentGoals_Txt, currentLikes);
                break;
            case MainGoal.Dishes:
                SetText(currentGoals_Txt, currentDishes);
                break;
        }
    }

    private static void SetText(Text? t, float value)
    {
        if (t != null) t.Value = value.ToString();
    }

    // The boost selection menu, shown while game time stands still.

    public IEnumerator Show_BoastSelectionMenu()
    {
        yield return Wait.NextFrame;
        // Closed before it ever showed (a press on the very first frame): the level is already running.
        if (clicked) yield break;
        _sound?.PauseMusic();
        boastSelectionMenu?.SetActive(true);
        audiosource?.PlayOneShot(panelPopup_IN, 0.5f);
        // Time runs on for 0.35 seconds after the menu opens, and closing it within that span has
        // to cancel this call.
        Invoke(FreezeTime, 0.35f);
    }

    public void FreezeTime() => GameTime.TimeScale = 0f;

    public void ResumeTime() => GameTime.TimeScale = 1f;

    public void CancelBoastSelectionMenuMenu()
    {
        // A second press would spend the chosen boosts twice.
        if (clicked) return;
        clicked = true;
        // A quick close must not leave the pending freeze behind: it would stop the level for good.
        CancelInvoke(FreezeTime);
        GameTime.TimeScale = 1f;
        _sound?.UnPauseMusic();
        if (boastSelectionMenu != null && boastSelectionMenu.Transform.ChildCount > 0)
            boastSelectionMenu.Transform.GetChild(0).GameObject.GetComponent<SelectBoastMenuAnimations>()?.Animate_Out();
        Invoke(Hide_BoastSelection, 0.35f);
        // The call made during Awake came before the menu, so the boosts picked there are paid for
        // and shown only now.
        Asig_Boasts();
        audiosource?.PlayOneShot(panelPopup_OUT, 0.5f);
    }

    public void Hide_BoastSelection() => boastSelectionMenu?.SetActive(false);

    /// <summary>Spends one of each boost switched on for this level and shows its decoration.</summary>
    public void Asig_Boasts()
    {
        if (TheBoostActivator.isRapidActive) Prefs.SetInt(Keys.TotalRapidCook, Prefs.GetInt(Keys.TotalRapidCook) - 1);
        if (TheBoostActivator.isStereoActive)
        {
            stereoMusic?.SetActive(true);
            Prefs.SetInt(Keys.TotalStereo, Prefs.GetInt(Keys.TotalStereo) - 1);
        }
        if (TheBoostActivator.isRockLightActive)
        {
            discoBall?.SetActive(true);
            tableLights?.SetActive(true);
            Prefs.SetInt(Keys.TotalRockLight, Prefs.GetInt(Keys.TotalRockLight) - 1);
        }
        // Comes last and runs even with no boost on, so the sound desk can check the stereo after
        // each pass.
        _sound?.CheckIfSteroActive();
    }
}
