/*
 * Three policy texts are written here as wrapped source lines and turned once, when the class is
 * initialised, into the marked-up strings that the labels show. UIPrivacyPolicy takes Policy as a
 * format string, while NewPrivacyPolicyController puts DataUse and DataRights into two separate
 * texts as they are. Unwrap does the conversion for all three, so they share its layout rules. The
 * texts also make promises about other classes: SendToGoogle, for one, posts only when
 * Addresses.IsSet accepts its address, and dropping that check would make the statements about
 * config.json untrue.
 */
namespace Brimlock.Game;

/// <summary>The privacy policies. They describe what this program does, and must change when that does.</summary>
public static class PrivacyTexts
{
    /// <summary>
    /// Unwrap splits at empty lines, joins the lines of a paragraph with spaces, and turns a bar at
    /// a line's end into a line break. So the heading "1. Introduction" with its bar stays on a
    /// line of its own above its paragraph, while "In" and "short:" become "In short:". A bar on
    /// the last line of a paragraph would stay visible, as no space follows it. UIPrivacyPolicy
    /// passes the result to string.Format, so a literal brace in this text must be doubled, or the
    /// call can throw.
    /// </summary>
    public static string Policy { get; } = Unwrap("""
        <b>Privacy Policy</b>, effective as of 8 February 2018

        <b>1. Introduction</b>|
        This policy tells you what Brimlock, a game by Quillmoor Studio, keeps about you and where it keeps it. In
        short: everything stays on your computer, and nothing is sent anywhere unless the file config.json in the
        game's data folder names an address for it.

        <b>2. Information We Collect About You and How We Collect It</b>|
        We collect nothing. The game needs no account and never asks who you are. It writes a few files into its data
        folder, which we cannot see.

        <b>3. Information You Provide to Us</b>|
        If a feedback address is configured and you give the game three stars or fewer, your mail program opens with
        a draft that holds the game's name and version. We receive it only if you send it.

        <b>4. Information We Collect Through Automatic Data Collection Technologies</b>|
        The game keeps your progress and settings in preferences.json, your best scores in scores.json, events of play
        (such as a finished level, with the date and time) in analytics.jsonl, and technical notes in the folder logs.
        None of these files is uploaded.

        <b>5. Use of Cookies and Tracking Technologies by Other Parties</b>|
        There are none. What the game shows in the place of advertisements is drawn by the game itself; no advertiser
        is contacted and no advertising identifier is read.

        <b>6. How We Use Your Information</b>|
        The game reads its files to carry on where you left off and to show your best scores. We use a mail from you
        only to answer it and to improve the game.

        <b>7. Disclosure of Your Information</b>|
        We hold nothing that we could disclose or sell. If config.json names a server for the age rating, the play-test
        form or the test player's log, that server receives those requests, and with them your network address.

        <b>8. Choices About How We Use and Disclose Your Information</b>|
        Remove an address from config.json and nothing more goes to it. As the game is shipped, there is no such file.

        <b>9. Your Privacy Rights</b>|
        The files are plain text and are yours. You may read, copy, correct or delete them at any time.

        <b>10. Data Security</b>|
        The files are not encrypted. They are as safe as your account on this computer.

        <b>11. Privacy Policies of Linked Sites and Apps</b>|
        If store addresses are configured, rating the game or choosing another title opens your browser. The policy of
        the site that you visit applies there.

        <b>12. Changes to Our Privacy Policy</b>|
        A version of the game that handles your data differently will come with a changed policy.

        <b>13. Contact Information</b>|
        Quillmoor Studio can be reached through whoever gave you this game, or at the feedback address if one is
        configured.
        """);

    /// <summary>
    /// This is the first half of the data protection policy, shown in the text on the controller's
    /// own object. Leave exactly one empty line between paragraphs: with two, the next paragraph
    /// would begin with a space. The definitions form a single paragraph, and the bar after each
    /// entry but the last keeps them on separate lines. No string.Format is applied to this text,
    /// so braces would appear as typed.
    /// </summary>
    public static string DataUse { get; } = Unwrap("""
        <b>Data Protection Policy</b>, effective 23 May 2018|
        It covers the game Brimlock and what Quillmoor Studio publishes about it on the web.

        <b>Definitions</b>|
        Service: the game Brimlock.|
        Personal Data: data by which a living person can be identified.|
        Usage Data: data that arises from play, such as the time a level took.|
        Cookies: small files that a website stores in your browser. The Service has none.|
        Data Controller: whoever decides why and how Personal Data is used. For a mail that you send us, we are.|
        Data Processors: those who handle data for a Data Controller. We employ none.|
        Data Subject: you, the player.

        <b>Information Collection and Use</b>|
        The Service writes files into its data folder on your computer and sends none of them to us.

        <b>Types of Data</b>|
        Progress, settings and best scores; Usage Data; and a technical log, which can hold the path of the data folder
        and so your user name on this computer.

        <b>Use of Data</b>|
        To keep your progress, to show your scores, and to help find a fault if you choose to send us the log.

        <b>Legal Basis under European Rules</b>|
        We process only what you send us yourself, on the basis of your consent and to answer you.

        <b>Retention of Data</b>|
        The files stay until you delete them. The log and the Usage Data are limited in size, and their oldest lines
        are dropped.

        <b>Transfer of Data</b>|
        Nothing leaves your computer unless config.json names an address for it.

        <b>Disclosure of Data</b>|
        We pass nothing on, unless the law requires it of a mail that you sent us.

        <b>Security of Data</b>|
        The files are plain text, protected by your account on this computer and by nothing else.
        """);

    /// <summary>
    /// The second half goes into privacyPolicyInfo2, so a section can move between the two halves
    /// without any change to the controller. Only the exact tags for bold are replaced, each by a
    /// colour tag, so headings come out coloured and not bold; other markup would pass through
    /// unchanged. What is said here about service providers, analytics and store pages has to be
    /// checked again when the code behind any of them changes.
    /// </summary>
    public static string DataRights { get; } = Unwrap("""
        <b>Your Rights under European Data Protection Rules</b>|
        You have the right of access, of rectification, to object, of restriction, to data portability, to withdraw
        your consent, and to complain to a data protection authority. Since the Service's data lies in your own data
        folder, you can see, correct, move or erase all of it without asking us.

        <b>Service Providers</b>|
        None. The sign-in and the leaderboards are local to this computer.

        <b>Analytics and Advertising Services</b>|
        Events of play are written to analytics.jsonl and go no further. No advertising network is contacted: the
        panels in the place of advertisements are part of the Service.

        <b>Links to Other Sites</b>|
        The Service opens a store page only if config.json names one. We have no control over such sites.

        <b>Children's Privacy</b>|
        The Service collects Personal Data from nobody, whatever their age.

        <b>Changes to This Policy</b>|
        Changes come with a new version of the Service and are shown here.

        <b>Contact Us</b>|
        By e-mail, at the feedback address if one is configured; otherwise through whoever gave you this game.
        """);

    /// <summary>Colours the headings and joins each paragraph's lines, but for those that end in "|".</summary>
    private static string Unwrap(string text) => string.Join("\n\n", text.ReplaceLineEndings("\n").Split("\n\n")
        .Select(paragraph => paragraph.Replace('\n', ' ').Replace("| ", "\n")))
        .Replace("<b>", "<color=#A5E2FF>").Replace("</b>", "</color>");
}
