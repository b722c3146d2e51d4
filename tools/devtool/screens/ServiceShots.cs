/*
 * Pictures adverts, banners, toasts and the notices about saved progress. After boots the game,
 * clears its popups and then runs an action, for whatever can be called up at will. The notices
 * about progress need a cause on disk instead, so WithDataFolder and the last shot spoil the data
 * folder before the game boots.
 */
namespace Orvendale.DevTool;

/// <summary>The adverts and the notices of the outside services.</summary>
sealed class ServiceShots : IShots
{
    public IEnumerable<Shot> Shots =>
        [
            After("banner-advert", () => AdNetworkManager.Instance.ShowBanner()),
            After("interstitial", () => AdNetworkManager.Instance.ShowInterstitalAd()),
            After("video", () => AdNetworkManager.Instance.ShowRewardAVIAd(null)),
            After("video-watched", () => AdNetworkManager.Instance.ShowRewardAVIAd(null), AdvertView.VideoSeconds + 1),
            After("update-banner", () => BannerManager.Instance.Open(BannerType.BannerUpdate)),
            After("toast", () => Toast.Show("Load data from cloud success!")),
            After(
                "download",
                () =>
                {
                    var dialog = DownloadDialog();
                    // The download has failed by itself, so the started state and a progress of
                    // 60% are put on by hand.
                    dialog.SetStateStart();
                    dialog.SetProgress(0.6f);
                }
            ),
            After("download-retry", () => DownloadDialog()),
            WithDataFolder(
                "progress-not-saved",
                folder => Directory.CreateDirectory(Path.Combine(folder, "prefs.json.tmp"))
            ),
            WithDataFolder("progress-not-read", folder => File.WriteAllText(Path.Combine(folder, "prefs.json"), "{")),
            new(
                "services/progress-not-saved-level",
                game =>
                {
                    // Built apart from WithDataFolder because that one ends in the lobby, and this
                    // notice is wanted over a level.
                    Directory.CreateDirectory(Path.Combine(game.DataFolder, "prefs.json.tmp"));
                    game.BootToLobby().StartLevel(5);
                    game.RunUntilSettled();
                    Popups.CloseAllPopup(false);
                    game.Run(1);
                }
            ),
        ];

    /// <summary>The lobby on a data folder that this has changed.</summary>
    static Shot WithDataFolder(string name, Action<string> change) =>
        new(
            $"services/{name}",
            game =>
            {
                // Must come before Boot, so that the game starts on the changed folder.
                change(game.DataFolder);
                game.Boot().RunUntilShown(SceneType.Lobby);
                Popups.CloseAllPopup(false);
                game.Run(1);
            }
        );

    static Shot After(string name, Action action, float seconds = 1) =>
        new(
            $"services/{name}",
            game =>
            {
                game.Boot().Run(3);
                Popups.CloseAllPopup(false);
                action();
                game.Run(seconds);
            }
        );

    // Without a manifest the download fails at once.
    static UIDownloadEpisode DownloadDialog()
    {
        var dialog = Templates.Create(UIDownloadEpisode.Template).Require<UIDownloadEpisode>();
        dialog.SetData(2, "episode2", enableCloseButton: true);
        return dialog;
    }
}
