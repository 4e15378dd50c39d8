using System.Numerics;
using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// Sizes a popup window to a share of the screen's width (up to a maximum) with the proportions of its window
/// picture. It also drives the rate window as its popup: closing plays the hide animation, whose end runs the
/// action held for the rate window and hides it.
/// </summary>
public sealed class PopupWindowSize : ScreenLayoutAdapter
{
    public const string HideTrigger = "Hide";

    public RectTransform totalRT;
    public RectTransform popupRT;
    public float widthOccupation = 0.7f;
    public float maxWidth = 800f;
    public Image windowImage;
    public float aspectRatio = 1f;
    public float realWidthOccRatio;
    public float totalWidth;
    public bool m_isEnabled;
    public Animator m_animator;
    /// <summary>The after-interstitial action held for the rate window, set by whoever opens it; run when it closes.</summary>
    public AfterInterstitial rateWindowAction = AfterInterstitial.NONE;

    protected override void Fit()
    {
        if (totalRT == null || popupRT == null || windowImage == null || windowImage.sprite == null) return;
        aspectRatio = windowImage.sprite.height / (float)windowImage.sprite.width;
        totalWidth = totalRT.rect.width;
        var w = Math.Clamp(totalWidth * widthOccupation, 0f, maxWidth);
        realWidthOccRatio = w / totalWidth;
        popupRT.SetSizeWithCurrentAnchors(true, w);
        popupRT.SetSizeWithCurrentAnchors(false, w * aspectRatio);
    }

    public void PressPopupCloseButton()
    {
        m_isEnabled = false;
        var animator = m_animator != null ? m_animator : GetComponent<Animator>();
        if (animator != null) animator.SetTrigger(HideTrigger);
        else ClosePopup();
    }

    /// <summary>Animation event at the end of the show animation.</summary>
    public void EnablePopup() => m_isEnabled = true;

    /// <summary>Animation event at the end of the hide animation.</summary>
    public void ClosePopup()
    {
        var manager = GameManager.Instance;
        if (manager != null) manager.RunAfterInterstitialAction(rateWindowAction);
        gameObject.SetActive(false);
    }
}
