using Cricket.Core;
using Cricket.Frontend;
using Engine;

namespace Cricket.Scenes;

/// <summary>
/// Looks at single front-end screens without clicking through: each "menu-…" scene is the menu scene with one
/// screen opened (the screenshots of the menus are taken from these). The driver calls the screens' own
/// operations, as their buttons would.
/// </summary>
public static class FrontEndShowcase
{
    public static readonly string[] Pages =
        ["menu-main", "menu-overs", "menu-teams", "menu-xi", "menu-fee", "menu-error", "menu-toss", "menu-toss-call", "menu-toss-result", "menu-continue", "menu-loading", "menu-update"];

    public static void Register(SceneRegistry scenes)
    {
        foreach (string page in Pages)
        {
            string p = page;
            scenes.Register(p, scene => Build(p, scene));
        }
    }

    private static void Build(string page, Scene scene)
    {
        if (page == "menu-update")
        {
            StartupScene.Build(scene);
            new GameObject("Showcase").AddComponent<Driver>().page = page;
            return;
        }
        MainMenuScene.Build(scene);
        new GameObject("Showcase").AddComponent<Driver>().page = page;
    }

    private sealed class Driver : MonoBehaviour
    {
        public string page = "";
        private int _frame;

        protected override void Update()
        {
            _frame++;
            if (_frame == 2) Open();
            if (page == "menu-toss-result" && _frame == 40) TossPage.instance?.HeadsButton();
        }

        private void Open()
        {
            if (page == "menu-update")
            {
                Lookup<AdsIntegration>()?.UpdateGamePanel?.SetActive(true);
                return;
            }
            var main = MainPage.instance!;
            if (page == "menu-main")
            {
                // The first run's reward panel would cover the page.
                SevenDaysRewards.instance?.HideMe();
                return;
            }
            if (page == "menu-continue")
            {
                GameController.PopupName = "incompletePopup1";
                Popups.instance?.ShowMe();
                return;
            }
            if (page == "menu-loading")
            {
                LoadingPanel.instance?.ShowSceneLoading("MainMenu");
                return;
            }
            main.QuickPlay();
            if (page == "menu-overs") return;
            OverSelection.instance!.SelectOver(1);
            OverSelection.instance.Next();
            if (page == "menu-teams") return;
            TeamSelection.instance!.Next();
            switch (page)
            {
                case "menu-fee":
                    GameController.PlayModeSelected = 2;
                    PlayerPrefs.SetInt("PremierLeagueOvers", 3);
                    EntryFeeConfirmation.instance?.ShowMe();
                    break;
                case "menu-error":
                    ErrorPopup.instance?.showMe(SquadCheck.Messages[9]);
                    break;
                case "menu-toss" or "menu-toss-call" or "menu-toss-result":
                    PlayingXI.instance?.HideMe();
                    TossPage.instance?.showMeDelay();
                    if (page != "menu-toss") TossPage.instance?.FlipButtonClicked();
                    break;
            }
        }

        private static T? Lookup<T>() where T : Component => Match.Lookup.Of<T>();
    }
}
