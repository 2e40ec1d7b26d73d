/*
 * Lets the user write to support under a chosen topic. Panel fills the dropdown from TopicKeys in
 * order, so the picked index leads Send back to the key and its localized sentence. Complaint
 * names the first thing that is wrong, or gives null, and has to be null before Send runs.
 */
using ZimoCore.ZimoCloud;

namespace ZimoCore;

public sealed class ContactUs : FormWindow
{
    private static readonly string[] TopicKeys = ["topic_question", "topic_problem", "topic_account", "topic_idea"];
    private static readonly Color PromptColor = Color.FromBytes(50, 50, 50).Faded(128 / 255f);

    private DropDown _topicDropdown = null!;
    private bool _didUserChooseTopic;
    private Color _originalTopicDropdownTextColor;

    /// <summary>
    /// The order decides which complaint is seen when several apply. The topic's check also
    /// protects Send, where an index below 0 would throw.
    /// </summary>
    private protected override string? Complaint =>
        IsBlank(_messageInputField) ? "We can't solve a problem we don't know about.\n(Your message is empty)"
        : !User.IsEmailValid(_emailInputField.Value) ? "Please enter a valid email address."
        : IsBlank(_nameInputField) ? NoName
        : _topicDropdown.Value < 0 ? "Please choose a topic."
        : null;

    private protected override string Thanks => "We've received your message and we'll get back to you shortly.";

    protected override void OnCreate()
    {
        // Comes first, because _topicDropdown is null until Panel has run.
        base.OnCreate();
        _topicDropdown.Picked += OnTopicPicked;
    }

    protected override void OnStart() => Utils.ExecuteAfterEndOfFrame(this, () =>
    {
        // The right side is read in full before anything is assigned, so the caption's own colour
        // is saved before the prompt's replaces it.
        Text caption = _topicDropdown.Caption;
        (caption.Value, _originalTopicDropdownTextColor, caption.Color) = ("SELECT TOPIC", caption.Color, PromptColor);
    });

    // The list holds its texts in drawing order, so the topic is looked up again.
    private protected override void Send(Action<Response> onResponse) => ZimoCloudManager.Instance.SendContactUsEmail(
        _nameInputField.Value, _emailInputField.Value, Topic(TopicKeys[_topicDropdown.Value]).sentence, _messageInputField.Value, onResponse);

    private protected override SceneObject Panel()
    {
        Text caption = ParentsLook.Words(FieldFontSize, Alignment.MiddleLeft);
        // The caption takes its font from the first topic, whichever one is picked later.
        LocalizationManager.instance.ChangeFont(caption, Topic(TopicKeys[0]).fontType);
        _topicDropdown = new DropDown(caption, [.. TopicKeys.Select(key => RTLUtils.GetRTLText(Topic(key).sentence))]) { ListSprite = FieldBackground().Sprite! };
        var box = new SceneObject("Topic", FieldBackground(), _topicDropdown)
        {
            Children = { PopupLook.Inset("Caption", caption, new Edges(32, 8, 100, 14)), new Image(ParentsLook.Art + "arrow").At("Arrow", -58, 0, Anchors.At(1, 0.5f)) },
        };
        return Form("contact_us", "kitten_letter", ("topic", box));
    }

    private static LocalizedSentence Topic(string key) => LocalizationManager.instance.GetLocalizedSentence(key);

    private void OnTopicPicked(int index)
    {
        // Only the first pick has the prompt's faded colour to undo.
        if (!_didUserChooseTopic)
        {
            _topicDropdown.Caption.Color = _originalTopicDropdownTextColor;
        }

        _didUserChooseTopic = true;
    }
}
