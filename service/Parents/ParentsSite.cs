/*
 * Serves the parents' pages, their script and stylesheet, and the three forms. Requests end in
 * Serve, which sets the common headers and turns a failure into a plain-text refusal. Pages and
 * forms first build a Visit from the token inside Store.Use, so a token that no device signed is
 * refused before anything is shown or changed. The options are read anew for each request.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Zimo.Service;

/// <summary>The parents web app. It has no cookies: a page and each form on it come with the game's token.</summary>
internal sealed class ParentsSite(LocalService service, Action<string> warn)
{
    public const string AccountPath = "/account", HelpPath = "/help";

    private const string TokenField = "jwt", Html = "text/html; charset=utf-8";
    /// <summary>
    /// With form-action 'none' the browser blocks ordinary form submission; the forms work because
    /// parents.js sends them by fetch, which connect-src 'self' allows. Inline scripts and styles
    /// are blocked too, so both must stay in files of their own.
    /// </summary>
    private const string Policy = "default-src 'none'; img-src 'self'; script-src 'self'; style-src 'self'; connect-src 'self'; form-action 'none'; frame-ancestors 'none'";

    /// <summary>
    /// The write time of the assembly file, sent as Last-Modified with each response.
    /// </summary>
    private static readonly DateTimeOffset Built = File.GetLastWriteTimeUtc(typeof(ParentsSite).Assembly.Location);

    /// <summary>
    /// The name must be that of an embedded resource: for an unknown one the stream is null and the
    /// reader's constructor throws.
    /// </summary>
    public static string Embedded(string name)
    {
        using var reader = new StreamReader(typeof(ParentsSite).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }

    public void Map(IEndpointRouteBuilder routes)
    {
        // Gives the headers alone, without needing a token.
        routes.MapMethods("/", [HttpMethods.Head], http => Serve(http, Html, () => ""));
        routes.MapGet("/", http => ServePage(http, isAccountPage: false));
        routes.MapGet(AccountPath, http => ServePage(http, isAccountPage: true));
        routes.MapGet(HelpPath, http => Serve(http, Html, ParentsPages.Help));
        routes.MapGet("/parents.css", http => Serve(http, "text/css", () => Embedded("parents.css")));
        routes.MapGet("/parents.js", http => Serve(http, "text/javascript", () => Embedded("parents.js")));

        // The new account goes straight into SignIn, whose signed token becomes the response text.
        // parents.js passes that text to the game.
        routes.MapPost("/sign-up", http => ServeForm(http, (visit, files, form) => visit.SignIn(files, files.AddCredentials($"{form["email"]}", $"{form["password"]}"))));
        routes.MapPost("/sign-in", http => ServeForm(http, (visit, files, form) => visit.SignIn(files, files.CheckCredentials($"{form["email"]}", $"{form["password"]}"))));
        routes.MapPost("/sign-out", http => ServeForm(http, (visit, files, _) =>
        {
            // The empty answer matters: the script takes it as a sign-out and sends "logout"
            // instead of "login".
            files.SignOut(visit.Device);
            return "";
        }));
    }

    // The game puts its newest token first.
    private Task ServePage(HttpContext http, bool isAccountPage) => Serve(http, Html, () => service.Store.Use(files =>
    {
        var visit = new Visit(http.Request.Query[TokenField].FirstOrDefault(), files);
        // Someone already signed in gets the start page even at the account address. The "new" key
        // counts by its presence, so a bare "?new" is enough.
        return isAccountPage && visit.Account is null
            ? ParentsPages.Account(visit, isNew: http.Request.Query.ContainsKey("new"))
            : ParentsPages.Start(visit, files.EmailOf(visit.Account), Catalogue.Of(service.Options));
    }));

    private async Task ServeForm(HttpContext http, Func<Visit, StoreFiles, IFormCollection, string> answer)
    {
        // Read before Store.Use, whose callback is synchronous and could not await it. A body of
        // another type counts as an empty form, and so as one without a token.
        IFormCollection form = http.Request.HasFormContentType ? await http.Request.ReadFormAsync() : FormCollection.Empty;
        await Serve(http, "text/plain", () => service.Store.Use(files => answer(new Visit(form[TokenField], files), files, form)));
    }

    private Task Serve(HttpContext http, string contentType, Func<string> content)
    {
        HttpResponse response = http.Response;
        response.Headers.ContentSecurityPolicy = Policy;
        response.Headers.CacheControl = "no-store";
        response.Headers["Referrer-Policy"] = "no-referrer";
        response.GetTypedHeaders().LastModified = Built;
        try
        {
            response.ContentType = contentType;
            // The content is complete before the write begins, so if building it throws, nothing
            // has been sent and the catch can still change status and type. An unavailable service
            // refuses before the content is built.
            return response.WriteAsync(service.Options.IsUnavailable ? throw Refusal.Unavailable() : content());
        }
        catch (Exception failure)
        {
            Refusal refusal = Refusal.For(failure, warn);
            (response.StatusCode, response.ContentType) = ((int)refusal.Status, "text/plain");
            // The message is the code that parents.js looks up among its complaints.
            return response.WriteAsync(refusal.Message);
        }
    }
}
