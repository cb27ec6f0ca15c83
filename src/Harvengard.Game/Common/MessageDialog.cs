namespace Harvengard.Game.Common;

/// <summary>A dialog that says something and offers a row of answers.</summary>
public abstract class MessageDialog : Dialog
{
    private const float LongestText = 460;

    /// <summary>Where the answers stand: where they stand under a one-line message in the middle of the screen.</summary>
    private const float AnswersFoot = 140;

    private readonly Row answers = Row.Centre();

    protected MessageDialog(string title, string content, SKColor color, float width = 600) : base(title, width)
    {
        Foot = AnswersFoot;
        Content = content;
        var text = new Paragraph(content, Theme.Body with { Size = 21 }).Colored(color);
        // A short message sits in the middle; a long one reads better from the left.
        var centred = new Stack(text.Aligned(RichText.Plain(content).Length > 60 ? Align.Start : Align.Centre).Centred());
        Body = new Column(new ScrollView(centred) { MaxHeight = LongestText, Margin = new Insets(12, 22) }, answers);
    }

    /// <summary>The message, with its markup.</summary>
    public string Content { get; }

    protected void Offer(params Button[] buttons) => answers.Fill(buttons);
}
