using Pinecrest;
using Podium.Engine;

namespace Podium.Game.Tests.Services;

/// <summary>The house ads' texts, the "Ad" tag's among them, fit their places in every language and for every offer, the banner's message on one line.</summary>
public sealed class HouseAdTextFitTests
{
    public static TheoryData<Texts.LanguageCode, PlayerAmount, GameModes> Cases()
    {
        var data = new TheoryData<Texts.LanguageCode, PlayerAmount, GameModes>();
        foreach (var language in Enum.GetValues<Texts.LanguageCode>())
        {
            data.Add(language, PlayerAmount.ONE_PLAYER, GameModes.SINGLE_GAME);
            data.Add(language, PlayerAmount.TWO_PLAYERS, GameModes.SINGLE_GAME);
            data.Add(language, PlayerAmount.TWO_PLAYERS, GameModes.OLYMPICS);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Banner_and_card_texts_stay_inside_their_boxes(Texts.LanguageCode language, PlayerAmount players, GameModes mode)
    {
        using var t = new GameTestHost();
        t.Use(() =>
        {
            t.Manager.SetLanguage(language);
            t.Manager.m_currentPlayerAmount = players;
            t.Manager.m_currentGameMode = mode;
            var screen = new GameObject("Screen", ui: true);
            screen.AddComponent<Canvas>();
            HouseAdBanner.Build(screen.transform, () => { });
            foreach (var format in new[] { AdsManager.AdFormat.INTERSTITIAL, AdsManager.AdFormat.REWARDED, AdsManager.AdFormat.APP_OPEN_AD })
                HouseAdCard.Build(screen.transform, format, HouseAdOffer.For(players, mode), null);
        });
        t.Frames(1);
        t.Use(() =>
        {
            var labels = LabelFit.Texts(t.Find("Screen"));
            Assert.Contains(labels, l => l.transform.parent.gameObject.name == "AdTag");
            foreach (var label in labels) LabelFit.AssertFits(label);
            // a message that fills its box must not run into the tag beside it
            var tagRight = t.Find("Screen/HouseBanner/AdTag").rectTransform.GetWorldCorners()[2].X;
            var messageLeft = t.Find("Screen/HouseBanner/Message").rectTransform.GetWorldCorners()[0].X;
            Assert.True(messageLeft - tagRight >= MinTagGap, $"the banner's message starts {messageLeft - tagRight} after the tag");
            // shrunk onto one line rather than wrapped, which leaves a word alone under a full line
            var message = t.Find("Screen/HouseBanner/Message").GetComponent<Label>();
            Assert.True(message.Layout.LineCount == 1, $"the banner's message '{message.text}' takes {message.Layout.LineCount} lines");
        });
    }

    private const float MinTagGap = 16f;
}
