using System.Collections;
using Podium.Engine;

namespace Podium.Game.Games.Duel.FE;

/// <summary>
/// The fencing match: in each round one fencer attacks and lunges when he likes, the other must press while
/// the lunge is under way to parry it. An unparried lunge scores; a parry scores for nobody; a defender who
/// presses with no lunge under way spends a strike, and the last strike gives the attacker the point. Roles
/// swap every round and the first to <see cref="m_scoreToWin"/> takes the match. Index 0 is player 1 (the
/// human in one-player mode), index 1 player 2 (the CPU in one-player mode).
/// </summary>
public sealed class FE_GameManager : StandardMatch<FE_GameManager, FE_STATE>
{
    private const int BothButtons = 2;

    public FE_Tuning m_tuning;
    public int m_currentAttacker;
    public DifficultyTable<float> m_IASuccesses;
    public bool m_withIA;
    public bool m_IACanAttack;
    public float m_IAstartTime;
    public float m_IAAttackTime;
    public Sprite m_attackSprite, m_defenseSprite;
    public FE_PlayersMovement m_playersMovement;
    public RectTransform m_playersPositioner;
    public GameObject m_parryEffect;
    public RectTransform m_effectContainer;
    public GameObject[] m_strikesGO = new GameObject[2];
    public bool[] m_buttonsEnabled = new bool[2];
    public FE_StrikeManager[] m_strikeManagers = new FE_StrikeManager[2];
    public FE_Button[] m_buttons = new FE_Button[2];
    public FE_Player[] m_players = new FE_Player[2];
    public Label[] m_scoreTexts = new Label[2];
    public FE_ScoreManager[] m_scoreManagers = new FE_ScoreManager[2];
    public bool m_isAttacking;
    public bool m_isDefending;
    public AudioClip m_failClip, m_correctClip, m_applauseClip;
    public AudioClip[] m_swingClips = Array.Empty<AudioClip>(), m_impactClips = Array.Empty<AudioClip>();
    public int m_scoreToWin;
    public int[] m_scores = new int[2];

    protected override OlympicGames Game => OlympicGames.FENCING;

    public override void GetScores(ref int player1, ref int player2) =>
        (player1, player2) = FE_Game.Seats.ToMatch(m_scores[0], m_scores[1]);

    // ---- start ----

    protected override void SetUpMatch()
    {
        // nobody sits at the top against the CPU, so its points turn to face player 1
        if (IsOnePlayer && m_scoreTexts[1]) m_scoreTexts[1].transform.rotationZ = 0f;
        m_currentAttacker = Rand.Range(0, 2);
        m_scores = new int[2];
        InitStrikes();
        SetButtonIcons();
        m_isAttacking = m_isDefending = false;
        UpdateScoreTexts();
        foreach (var score in m_scoreManagers)
            if (score) score.Initialize();
    }

    protected override void SetUpSeats()
    {
        base.SetUpSeats();
        if (IsOnePlayer) m_withIA = true;
    }

    public override void StartGame()
    {
        base.StartGame();
        if (m_playersMovement) m_playersMovement.ResetPosition();
    }

    protected override void OnCountdownEnd()
    {
        EnableButtons(true, BothButtons);
        Iniciar();
    }

    public void Iniciar()
    {
        StopAllCoroutines();
        if (m_withIA && m_currentAttacker == 1) EnableIAAttack(true);
        if (m_playersMovement) m_playersMovement.EnableMovment(true);
    }

    protected override void MatchUpdate()
    {
        if (!m_IACanAttack || Time.time - m_IAstartTime < m_IAAttackTime) return;
        if (m_buttons[1]) m_buttons[1].PressButton();
        m_IACanAttack = false;
    }

    public void EnableIAAttack(bool enable)
    {
        if (enable)
        {
            m_IAstartTime = Time.time;
            m_IAAttackTime = Rand.Range(m_tuning.CpuAttackDelayMin, m_tuning.CpuAttackDelayMax);
        }
        m_IACanAttack = enable;
    }

    // ---- presses ----

    public void PressButton(int playerIndex)
    {
        if (playerIndex == m_currentAttacker) Lunge(playerIndex);
        else Parry(playerIndex);
    }

    private void Lunge(int attacker)
    {
        StopDrift();
        PlayRandom(m_swingClips);
        m_isAttacking = true;
        EnableButtons(false, attacker);
        if (m_players[attacker]) m_players[attacker].Attack();
        // the CPU decides once, as the lunge starts, whether it parries it
        if (m_withIA && attacker == 0 && Rand.value < CpuParryChance && m_buttons[1]) m_buttons[1].PressButton();
    }

    private void Parry(int defender)
    {
        if (m_players[defender]) m_players[defender].Defend();
        EnableButtons(false, BothButtons);
        if (m_isAttacking)
        {
            m_isDefending = true;
            SpawnParryEffect();
            PlayRandom(m_impactClips);
            return;
        }
        // pressed with no lunge under way: a fault
        StopDrift();
        if (m_withIA && m_currentAttacker == 1) m_IACanAttack = false;
        Play(m_failClip);
        var strikes = m_strikeManagers[defender];
        if (strikes) strikes.Strike();
        if (!strikes || strikes.GetStrikesLeft() < 1) EndRound(m_currentAttacker);
        else StartCoroutine(CR_EnableButtonsWithDelay(m_tuning.FaultFreezeSeconds));
    }

    /// <summary>The CPU's parry chance at the stored difficulty.</summary>
    private float CpuParryChance => m_IASuccesses?.At(CurrentDifficulty) ?? 0f;

    /// <summary>The attacker's lunge has reached its end: a parried lunge scores for nobody.</summary>
    public void EndAttack()
    {
        EnableButtons(false, BothButtons);
        if (m_isDefending) StartCoroutine(EsperarYReiniciarRonda());
        else EndRound(m_currentAttacker);
        m_isAttacking = m_isDefending = false;
    }

    // ---- rounds ----

    public void EndRound(int playerIndex)
    {
        Play(m_correctClip);
        m_state = FE_STATE.END_ROUND;
        EnableButtons(false, BothButtons);
        m_scores[playerIndex]++;
        UpdateScoreTexts();
        if (m_scoreManagers[playerIndex]) m_scoreManagers[playerIndex].AddScore();
        StartCoroutine(m_scores[playerIndex] == m_scoreToWin ? EsperarYTerminar() : EsperarYReiniciarRonda());
    }

    public IEnumerator EsperarYReiniciarRonda()
    {
        yield return new WaitForSeconds(m_tuning.NextRoundSeconds);
        InitNextRound();
        StopAllCoroutines();
    }

    public IEnumerator EsperarYTerminar()
    {
        yield return new WaitForSeconds(m_tuning.EndSeconds);
        EndGame();
    }

    public IEnumerator CR_EnableButtonsWithDelay(float delay)
    {
        yield return new WaitForSeconds(delay);
        EnableButtons(true, BothButtons);
        if (m_playersMovement) m_playersMovement.EnableMovment(true);
        if (m_withIA && m_currentAttacker == 1) EnableIAAttack(true);
    }

    public void InitNextRound()
    {
        m_currentAttacker = 1 - m_currentAttacker;
        InitStrikes();
        SetButtonIcons();
        m_isAttacking = m_isDefending = false;
        UpdateScoreTexts();
        EnableButtons(false, BothButtons);
        StartGame();
    }

    protected override void OnMatchEnd()
    {
        m_IACanAttack = false;
        Play(m_applauseClip);
    }

    // ---- the players' pieces ----

    /// <summary>The defender starts the round with every strike; the attacker's strike lamps are hidden.</summary>
    public void InitStrikes()
    {
        for (var i = 0; i < 2; i++)
        {
            if (m_strikeManagers[i]) m_strikeManagers[i].Initialize();
            if (m_strikesGO[i]) m_strikesGO[i].SetActive(i != m_currentAttacker);
        }
    }

    public void SetButtonIcons()
    {
        for (var i = 0; i < 2; i++)
            if (m_buttons[i]) m_buttons[i].SetSprite(i == m_currentAttacker ? m_attackSprite : m_defenseSprite);
    }

    public override void EnableButtons(bool enable) => EnableButtons(enable, BothButtons);

    /// <summary>Enables or disables one player's button (0 or 1) or both (2); a disabled button is dimmed.</summary>
    public void EnableButtons(bool enable, int button)
    {
        for (var i = 0; i < 2; i++)
        {
            if (button != BothButtons && button != i) continue;
            m_buttonsEnabled[i] = enable;
            var group = m_buttonsCG is { Length: > 1 } ? m_buttonsCG[i] : null;
            if (!group) continue;
            group.interactable = enable;
            group.alpha = enable ? 1f : m_tuning.DisabledButtonAlpha;
        }
    }

    private void StopDrift()
    {
        if (m_playersMovement) m_playersMovement.m_isEnabled = false;
    }

    private void SpawnParryEffect()
    {
        if (!m_parryEffect || !m_effectContainer) return;
        var effect = Instantiate(m_parryEffect, m_effectContainer);
        effect.SetActive(true);
    }

    private void UpdateScoreTexts()
    {
        for (var i = 0; i < 2; i++) GameUi.ShowCount(m_scoreTexts[i], m_scores[i]);
    }

    private static void PlayRandom(AudioClip[] clips)
    {
        if (clips is { Length: > 0 }) Play(clips[Rand.Range(0, clips.Length)]);
    }

    private static void Play(AudioClip clip) => GameSound.Play(clip);
}
