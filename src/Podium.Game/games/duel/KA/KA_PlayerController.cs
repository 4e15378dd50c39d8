using Podium.Engine;

namespace Podium.Game.Games.Duel.KA;

/// <summary>
/// One fighter: its three buttons (rock, paper, scissors), its three hearts and its figure. A human picks with
/// a button; the CPU picks at random shortly after the fight phase opens.
/// </summary>
public sealed class KA_PlayerController : Behaviour
{
    public const string CorrectTrigger = "correct";
    public const string ShakeTrigger = "shake";
    public const string HitTrigger = "hit";
    public const string WinTrigger = "win";
    public const string DieTrigger = "die";

    private const int LitFace = 0;
    private const float HalfTurn = 180f;
    private const int DimmedFace = 1;

    public KA_Tuning m_tuning;
    public int health = KA_Hearts.Full;
    /// <summary>Rock, paper, scissors. Child 0 of each is its lit face, child 1 its dimmed face; their parent is the panel.</summary>
    public List<SeatButton> buttons = new();
    /// <summary>Three hearts, each with its fill image as first child.</summary>
    public Transform healthRepresentation;
    public int selectedButton = KA_Exchange.NoPick;
    public bool isCpu;
    public Animator animator;

    protected override void Awake()
    {
        selectedButton = KA_Exchange.NoPick;
        health = KA_Hearts.Full;
        SetButtons(interactable: false, lit: false);
    }

    /// <summary>
    /// Makes the top fighter the CPU or a human. The CPU's buttons show no key-caps (no key plays them), and since
    /// nobody sits at its edge its hearts and buttons turn inside its turned band to read upright for player 1;
    /// the figure still faces its rival.
    /// </summary>
    public void SetCpu(bool cpu)
    {
        isCpu = cpu;
        var turn = cpu ? HalfTurn : 0f;
        foreach (var b in buttons)
        {
            if (!b) continue;
            if (b.GetComponent<KeyCap>() is { } cap) cap.enabled = !cpu;
            b.transform.localRotationZ = turn;
        }
        if (healthRepresentation == null) return;
        foreach (var heart in healthRepresentation.Children) heart.localRotationZ = turn;
    }

    /// <summary>Opens this fighter's pick for the new exchange.</summary>
    public void EnableButtons()
    {
        SetButtons(interactable: true, lit: true);
        if (isCpu) Invoke(nameof(InvokeCpuHit), m_tuning.CpuPickDelay);
    }

    /// <summary>A human presses button <paramref name="i"/>.</summary>
    public void ClickButtons(int i)
    {
        if (isCpu) return;
        PlayClip(KA_GameManager.Instance?.botonClip);
        selectedButton = i;
        SetButtons(interactable: false, lit: false);
        KA_GameManager.Instance?.NotifyHit(this, i);
    }

    public void InvokeCpuHit()
    {
        PlayClip(KA_GameManager.Instance?.botonClip);
        SetButtons(interactable: false, lit: false);
        var pick = Rand.Range(KA_Exchange.Rock, KA_Exchange.PickCount);
        selectedButton = pick;
        KA_GameManager.Instance?.NotifyHit(this, pick);
    }

    /// <summary>Shows the exchange's outcome for this fighter: 0 won, 1 lost, 2 tie.</summary>
    public void ShowResult(int result)
    {
        SetButtons(interactable: false, lit: false);
        var picked = PickedButton;
        if (picked != null)
        {
            Face(picked, LitFace)?.SetActive(true);
            Face(picked, DimmedFace)?.SetActive(false);
        }

        if (result == KA_Exchange.Lost)
        {
            TakeHit();
            return;
        }
        var trigger = KA_Exchange.TriggerFor(selectedButton);
        if (trigger != null) animator?.SetTrigger(trigger);
        if (result == KA_Exchange.Won && picked != null)
            Face(picked, LitFace)?.GetComponent<Animator>()?.SetTrigger(CorrectTrigger);
    }

    /// <summary>Clears the pick for the next exchange; a fighter without health ends the match.</summary>
    public void Restart()
    {
        selectedButton = KA_Exchange.NoPick;
        SetButtons(interactable: false, lit: false);
        if (health <= 0) KA_GameManager.Instance?.Win();
    }

    public void Win() => animator?.SetTrigger(WinTrigger);

    public void Lose() => animator?.SetTrigger(DieTrigger);

    private void TakeHit()
    {
        PlayClip(KA_GameManager.Instance?.ostiaClip);
        Panel?.GetComponent<Animator>()?.SetTrigger(ShakeTrigger);
        animator?.SetTrigger(HitTrigger);
        var before = health;
        health -= 1;
        var heart = KA_Hearts.HeartFor(before);
        if (healthRepresentation == null || heart < 0 || heart >= healthRepresentation.childCount) return;
        var holder = healthRepresentation.GetChild(heart);
        if (holder.childCount == 0) return;
        var fill = holder.GetChild(0).gameObject;
        if (KA_Hearts.EmptiesHeart(before)) fill.SetActive(false);
        else if (fill.GetComponent<Image>() is { } image) image.fillAmount = KA_Hearts.HalfFill;
    }

    private SeatButton PickedButton =>
        KA_Exchange.IsPick(selectedButton) && selectedButton < buttons.Count ? buttons[selectedButton] : null;

    private Transform Panel => buttons.Count > 0 && buttons[0] ? buttons[0].transform.parent : null;

    // a CPU fighter's buttons never take presses
    private void SetButtons(bool interactable, bool lit)
    {
        foreach (var b in buttons)
        {
            if (!b) continue;
            b.interactable = interactable && !isCpu;
            Face(b, LitFace)?.SetActive(lit);
            Face(b, DimmedFace)?.SetActive(!lit);
        }
    }

    private static GameObject Face(SeatButton b, int child) => b.transform.childCount > child ? b.transform.GetChild(child).gameObject : null;

    private static void PlayClip(AudioClip clip) => GameSound.Play(clip);
}
