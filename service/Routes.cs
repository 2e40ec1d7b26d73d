/*
 * Connects the service's paths to their handlers. Map builds one OperationDesk over the operation
 * table and hangs it under each environment's path, so the environments share the same operations
 * and data. The parents' site and the store page add routes of their own to the same builder.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Zimo.Service;

/// <summary>Everything the service answers.</summary>
internal static class Routes
{
    /// <summary>All are served from the same data.</summary>
    private static readonly string[] Environments = ["dev", "prod", "staging"];

    /// <summary>
    /// OperationDesk searches this table by name; an operation left out is answered with 404.
    /// </summary>
    private static readonly Operation[] Operations =
    [
        RegisterDevice.Operation,
        LegacyClientAccessToken.Operation,
        ClientState.Operation,
        AccountOperations.SignUp,
        AccountOperations.AddCredentials,
        AccountOperations.ChangePassword,
        AccountOperations.Logout,
        Mail.ContactUs,
        Mail.Feedback,
        Mail.ManageDevices,
        Mail.Subscribe,
        DeviceModified.Operation,
        GameData.Set,
        GameData.Get,
        GameMode.Operation,
        GetGameUpdate.Operation,
        ClientEvent.Operation,
        GetLibrary.Operation,
        GetSnapshot.Operation,
    ];

    public static void Map(IEndpointRouteBuilder routes, LocalService service, Action<string> warn)
    {
        var desk = new OperationDesk(service, Operations, warn);
        foreach (string environment in Environments)
        {
            // The tripled braces leave one literal pair around the constant: for "dev" the pattern
            // is /cloud/v2/dev/{operation}.
            routes.MapPost($"/cloud/v2/{environment}/{{{OperationDesk.RouteValue}}}", desk.Serve);
            routes.MapGet($"/cloud/v2/{environment}/forgotPassword", Results.Redirect(ParentsSite.HelpPath + "#password").ExecuteAsync);
        }

        new ParentsSite(service, warn).Map(routes);
        routes.MapGet($"/media/{{{SampleMedia.RouteValue}}}", SampleMedia.Serve);
        StorePage.Map(routes, service);
    }
}
