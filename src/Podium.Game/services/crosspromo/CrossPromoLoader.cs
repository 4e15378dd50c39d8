using System.Collections;
using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// The cross-promotion picture loader shared by the remote button and the game manager: reads the picture's
/// address from remote configuration, and unless it is "DEFAULT" downloads it; on success hands over the
/// sprite and the remote link. A failed download changes nothing and is not retried.
/// </summary>
public static class CrossPromoLoader
{
    public static IEnumerator Load(CrossPromoData keys, Action<string> onImageAddress, Action<Sprite, string> onLoaded)
    {
        var remote = GameServices.Current.RemoteConfig;
        var imageAddress = remote.GetValue(keys.m_image);
        onImageAddress?.Invoke(imageAddress);
        if (imageAddress == RemoteValues.DEFAULT) yield break;

        var download = GameServices.Current.Pictures.DownloadAsync(imageAddress);
        yield return new WaitUntil(() => download.IsCompleted);
        var (picture, problem) = download.IsCompletedSuccessfully ? download.Result : (null, download.Exception?.GetBaseException().Message);
        if (picture == null)
        {
            Log.Warning($"Cross-promotion picture not loaded: {problem}; keeping the default picture and link");
            yield break;
        }
        onLoaded(PictureSprite.From(picture, "CrossPromo"), remote.GetValue(keys.m_link));
    }
}
