/*
 * Builds and shows a localised question about quitting. ShowDialog reads the four texts, hands
 * them to a new AlertDialog together with a callback for each button, and shows it. The dialog is
 * also given Write, through which words are put on its labels. The positive button asks Runtime to
 * quit, and the negative one does nothing more. In the editor there is only a log line.
 */
namespace ZimoCore;

/// <summary>Asks, in the system's own dialog, whether to leave the app.</summary>
public sealed class AndroidDialog : Component
{
    private string mTitle = "", mMessage = "", mYes = "", mNo = "";

    private static LocalizationManager Localization => LocalizationManager.instance;

    public void ShowDialog()
    {
        if (Utils.IsEditor)
        {
            Utils.SystemLog("AndroidDialog.ShowDialog called in editor.");
            return;
        }

        // Has to come before the dialog is built, because the initialiser below takes the strings
        // as they are at that moment.
        ReadTexts();
        new AlertDialog
        {
            Title = mTitle,
            Message = mMessage,
            Positive = new(mYes, new PositiveButtonListner().onClick),
            Negative = new(mNo, new NegativeButtonListner().onClick),
            IsRightToLeft = Localization.currentLanguage.isRTL,
            Write = Write,
        }.Show();
    }

    /// <summary>
    /// Sets the font of the current language on the label, then passes the words through RTLUtils,
    /// so that a label also suits a right-to-left language.
    /// </summary>
    private static void Write(Text label, string words)
    {
        Localization.ChangeFont(label, Localization.currentLanguage.fontType);
        RTLUtils.SetRTLText(words, null, label);
    }

    /// <summary>For every showing, since this component outlives a change of language.</summary>
    private void ReadTexts()
    {
        mTitle = Localization.GetLocalizedSentence("android_dialog_title").sentence;
        // This sentence alone takes an argument, the product's name, which With supplies.
        mMessage = Localization.GetLocalizedSentence("android_dialog_message").With(Runtime.Device.ProductName).sentence;
        mYes = Localization.GetLocalizedSentence("yes").sentence;
        mNo = Localization.GetLocalizedSentence("no").sentence;
    }

    private sealed class PositiveButtonListner
    {
        public void onClick() => Runtime.RequestQuit();
    }

    /// <summary>The dialog closes by itself.</summary>
    private sealed class NegativeButtonListner
    {
        public void onClick() { }
    }
}
