/*
 * Carries an error of the service as an exception from the place that finds it to
 * PlayFabStandIn.Answer, which catches it and sends the result of ToReply. The factories fix the
 * HTTP status, error name and code together, so the throwing code picks a case and at most adds
 * words. Steps after the throw do not run, but what was written to disk before it stays.
 */
namespace Vantorel.LocalServices;

/// <summary>Ends a call with one of the service's errors.</summary>
sealed class PlayFabRefusal(
    HttpStatusCode status,
    string error,
    int errorCode,
    string message,
    Dictionary<string, string[]>? details = null
) : Exception(message)
{
    /// <summary>
    /// The message goes out as errorMessage; unlike InvalidField, this adds no errorDetails.
    /// </summary>
    public static PlayFabRefusal Invalid(string message) =>
        new(HttpStatusCode.BadRequest, "InvalidParams", 1000, message);

    public static PlayFabRefusal AccountNotFound() =>
        new(HttpStatusCode.BadRequest, "AccountNotFound", 1001, "User not found");

    /// <summary>A field that breaks the rules of the request, as the service names it.</summary>
    public static PlayFabRefusal InvalidField(string field, string rule) =>
        new(HttpStatusCode.BadRequest, "InvalidParams", 1000, "Invalid input parameters", new() { [field] = [rule] });

    /// <summary>A call that should carry a ticket or token and carries none.</summary>
    public static PlayFabRefusal Anonymous() =>
        new(HttpStatusCode.Unauthorized, "NotAuthenticated", 1074, "This API method does not allow anonymous callers.");

    /// <summary>A ticket or token that has lapsed, or never was one.</summary>
    public static PlayFabRefusal NotAuthenticated() =>
        new(HttpStatusCode.BadRequest, "NotAuthenticated", 1074, "The ticket or token is not valid.");

    /// <summary>
    /// Rename throws this when another account holds the name, in whatever case it is written.
    /// </summary>
    public static PlayFabRefusal NameNotAvailable() =>
        new(HttpStatusCode.BadRequest, "NameNotAvailable", 1058, "Name not available");

    public static PlayFabRefusal NotForClients() =>
        new(
            HttpStatusCode.BadRequest,
            "APINotEnabledForGameClientAccess",
            1082,
            "The title does not allow clients to call this API."
        );

    /// <summary>
    /// Initiate throws this while an earlier upload of the same name is neither finalised nor
    /// aborted.
    /// </summary>
    public static PlayFabRefusal UploadPending() =>
        new(HttpStatusCode.Conflict, "EntityFileOperationPending", 1350, "An upload of this file is pending.");

    public static PlayFabRefusal Broken(string message) =>
        new(HttpStatusCode.InternalServerError, "InternalServerError", 1110, message);

    /// <summary>
    /// There are two shapes because Reply.Json writes nulls, so a single one would send
    /// errorDetails as null. The cast gives both branches a common type. UploadPending, for
    /// example, is sent with code 409, status "Conflict" and errorCode 1350.
    /// </summary>
    public Reply ToReply() =>
        Reply.Json(
            details is null
                ? (object)
                    new
                    {
                        code = (int)status,
                        status = $"{status}",
                        error,
                        errorCode,
                        errorMessage = Message,
                    }
                : new
                {
                    code = (int)status,
                    status = $"{status}",
                    error,
                    errorCode,
                    errorMessage = Message,
                    errorDetails = details,
                },
            status
        );
}
