/*
 * Borrows the generic popup for a squad message: showMe writes the text and passes OkButton as its
 * action, which clears the menu name and returns the page name to edit through hideMe.
 */
using Cricket.Core;
using Engine;

namespace Cricket.Frontend;

/// <summary>The squad check's message, shown in the generic popup with one OK button.</summary>
public class ErrorPopup : GenericSingleton<ErrorPopup>
{
    public GameObject? Holder;
    public Text? ErrorTxt;

    protected override void Awake() => Holder?.SetActive(false);

    public void showMe(string text)
    {
        GameController.PopupName = "errorPopup";
        var popup = Popups.instance;
        // Found on first use and then kept; a label assigned beforehand wins.
        ErrorTxt ??= popup?.content;
        if (ErrorTxt is not null) ErrorTxt.text = text;
        popup?.ShowMe(null, OkButton);
        GameController.CurrentMenu = "teamvalidate";
    }

    public void OkButton()
    {
        GameController.CurrentMenu = "";
        hideMe();
    }

    public void hideMe()
    {
        GameController.pageName = "edit";
        Holder?.SetActive(false);
    }
}
