/*
 * Builds the HTML of the parents' pages as strings, with Page as the common frame around each
 * one's content. Buttons carry their effect in "data-message" or "data-link", which parents.js
 * turns into messages to the game, and forms are sent by the same script. Page writes the visit's
 * token into the body element, where the script picks it up for each form. Page inserts title,
 * subtitle and content unencoded, so values from the catalogue or the account go through Escaped
 * or StorePage.Address first.
 */
using System.Net;

namespace Zimo.Service;

/// <summary>The pages of the parents web app. A button's "data-message" is what it tells the game.</summary>
internal static class ParentsPages
{
    /// <summary>
    /// An upper limit: with eight games not installed the teaser shows the first five, with two it
    /// shows both.
    /// </summary>
    private const int IconsInTeaser = 5;

    private const string CloseButton = """<button id="close" data-message="close" aria-label="Back to the game"></button>""";

    /// <summary>
    /// Read from the embedded resource when a page is first built and then reused. Page puts the
    /// drawing into the document itself, because the "use" elements of its header refer to shapes
    /// by ids within the same page.
    /// </summary>
    private static readonly Lazy<string> Kitten = new(() => ParentsSite.Embedded("kitten.svg"));

    /// <summary>
    /// HasInstalled divides the catalogue in two: games that pass get a row with a Play button, and
    /// the first of the others give their icons to the teaser. The card on top depends on the
    /// visit's account, not on the email, which may be null even for someone signed in.
    /// </summary>
    public static string Start(Visit visit, string? email, Catalogue catalogue) => Page("For parents", "A corner for the grown-ups.", visit, $"""
        {(visit.Account is null ? SignedOutCard : SignedInCard(email))}
        <section class="sky">
          <h2>Games on this device</h2>
          <ul>{string.Concat(catalogue.Games.Where(visit.HasInstalled).Select(game => GameRow(game, catalogue, visit)))}</ul>
        </section>
        <section class="pink">
          <h2>More to play</h2>
          <div class="row">
            <div class="teaser">{string.Concat(catalogue.Games.Where(game => !visit.HasInstalled(game)).Take(IconsInTeaser).Select(Icon))}</div>
            <button id="library" class="violet" data-message="library">See all games</button>
          </div>
        </section>
        <p class="foot"><button id="help" class="link" data-link="{ParentsSite.HelpPath}">Tips and answers (opens your browser)</button></p>
        """);

    /// <summary>
    /// One template for both forms; isNew picks the action, the texts and the target of the switch
    /// button. The names "email" and "password" are the keys that ParentsSite reads. The submit
    /// button must stay the first button in the form, since parents.js disables the first it finds,
    /// and type="button" keeps the password link from submitting. The empty alert paragraph
    /// receives the script's complaints.
    /// </summary>
    public static string Account(Visit visit, bool isNew) => Page("Your account", "Playing never needs one.", visit, $"""
        <section class="violet">
          <h2>{(isNew ? "Create an account" : "Sign in")}</h2>
          <form action="{(isNew ? "/sign-up" : "/sign-in")}" method="post" novalidate>
            <label>Email <input name="email" inputmode="email" maxlength="254" autocomplete="off" spellcheck="false" placeholder="you@example.com"></label>
            <label>Password <input name="password" type="password" maxlength="200" autocomplete="off" placeholder="{(isNew ? "At least 6 characters" : "")}"></label>
            <p role="alert"></p>
            <div class="row">
              <button id="submit">{(isNew ? "Create account" : "Sign in")}</button>
              {(isNew ? "" : $"""<button type="button" class="link" data-link="{ParentsSite.HelpPath}#password">Forgot the password?</button>""")}
            </div>
          </form>
        </section>
        <p class="foot">
          <button id="back" class="link" data-message="location?/">Back</button>
          <button id="switch" class="link" data-message="location?{ParentsSite.AccountPath}{(isNew ? "" : "/?new")}">{(isNew ? "I have an account" : "I am new here")}</button>
        </p>
        """);

    /// <summary>
    /// Needs no visit, so the page has an empty token and no close button. The id "password" is the
    /// target of the link on the sign-in form and must match it.
    /// </summary>
    public static string Help() => Page("Tips and answers", "For the grown-ups of little stylists.", visit: null, """
        <section class="sky">
          <h2>Playing together</h2>
          <p>Nothing in the salon can go wrong: hair that was cut can be grown back, and there is no score and no clock.
            Be the customer and ask for a style, or take a photo and make up a story about where the child is off to.</p>
        </section>
        <section class="pink">
          <h2>Where are the photos?</h2>
          <p>A photo is kept only when your child saves it. You will find it in your Pictures folder.</p>
        </section>
        <section class="violet" id="password">
          <h2>Forgot the password?</h2>
          <p>Your account is kept on this computer, which sends no mail, so a password cannot be reset.
            Create an account with another address: the game and the photos stay as they are.</p>
        </section>
        """);

    /// <summary>
    /// The "?new" at the end of the first message is what makes the account page open as a sign-up
    /// form; without it the sign-in form appears.
    /// </summary>
    private static string SignedOutCard => $"""
        <section class="violet">
          <h2>Family account</h2>
          <p>One sign-in serves all Zimo games on this device.</p>
          <div class="row">
            <button id="sign-up" data-message="location?{ParentsSite.AccountPath}/?new">Create account</button>
            <button id="sign-in" class="plain" data-message="location?{ParentsSite.AccountPath}">Sign in</button>
          </div>
        </section>
        """;

    /// <summary>
    /// Signing out is a form and not a message, because the service has to end the session before
    /// the game is told. The alert paragraph must be there, as the script writes to it when the
    /// request fails.
    /// </summary>
    private static string SignedInCard(string? email) => $"""
        <section class="violet">
          <h2>Family account</h2>
          <form action="/sign-out" method="post">
            <div class="row">
              <p>{(email is null ? "You are signed in." : $"""Signed in as<br><strong id="email">{Escaped(email)}</strong>""")}</p>
              <button id="sign-out" class="plain">Sign out</button>
            </div>
            <p role="alert"></p>
          </form>
        </section>
        """;

    /// <summary>
    /// Play on the game that opened the page only sends "close", while another game, say with id 7,
    /// sends "game?7".
    /// </summary>
    private static string GameRow(JsonObject game, Catalogue catalogue, Visit visit) => $"""
        <li class="row">
          {Icon(game)}<strong>{Escaped(catalogue.NameOf(game))}</strong>
          <button data-message="{(JsonNode.DeepEquals(game["id"], visit.GameId) ? "close" : $"game?{Escaped(game["id"])}")}">Play</button>
        </li>
        """;

    /// <summary>
    /// Address already encodes its result, so Escaped must not be applied on top.
    /// </summary>
    private static string Icon(JsonObject game) => $"""<img src="{StorePage.Address(game["iconUrl"])}" alt="">""";

    /// <summary>
    /// Null becomes an empty string, which is how a page without a visit gets its empty token.
    /// </summary>
    private static string Escaped(object? value) => WebUtility.HtmlEncode($"{value}");

    /// <param name="visit">Null for a page that is read in a browser, away from the game.</param>
    private static string Page(string title, string subtitle, Visit? visit, string content) => $"""
        <!doctype html>
        <html lang="en">
        <meta charset="utf-8">
        <meta name="viewport" content="width=device-width, initial-scale=1">
        <title>{title}</title>
        <link rel="stylesheet" href="/parents.css">
        <script src="/parents.js" defer></script>
        <body data-token="{Escaped(visit?.Token)}">
        <div class="parts">{Kitten.Value}</div>
        <header>
          <svg viewBox="-225 -215 450 400" aria-hidden="true">
            <use href="#ear" transform="translate(102 -90) rotate(27)"/><use href="#ear" transform="scale(-1 1) translate(102 -90) rotate(27)"/>
            <use href="#head"/><use href="#face"/><use href="#eyes_open"/><use href="#mouth_open"/>
            <use href="#paw_hug" transform="translate(-46 150) rotate(90) scale(1.4)"/><use href="#paw_hug" transform="translate(192 150) rotate(90) scale(1.4)"/>
          </svg>
          <div><h1>{title}</h1><p>{subtitle}</p></div>
          {(visit is null ? "" : CloseButton)}
        </header>
        <main>{content}</main>
        </html>
        """;
}
