namespace Vantorel.LocalServices;

/// <summary>Ends a call with one of the service's errors.</summary>
sealed class PlayFabRefusal(HttpStatusCode status, string error, int errorCode, string message) : Exception(message)
{
    public static PlayFabRefusal Invalid(string message) =>
        new(HttpStatusCode.BadRequest, "InvalidParams", 1000, message);

    public static PlayFabRefusal AccountNotFound() =>
        new(HttpStatusCode.BadRequest, "AccountNotFound", 1001, "User not found");

    public static PlayFabRefusal NotAuthenticated() =>
        new(HttpStatusCode.Unauthorized, "NotAuthenticated", 1074, "The ticket or token is not valid.");

    public static PlayFabRefusal UploadPending() =>
        new(HttpStatusCode.Conflict, "EntityFileOperationPending", 1350, "An upload of this file is pending.");

    public static PlayFabRefusal Broken(string message) =>
        new(HttpStatusCode.InternalServerError, "InternalServerError", 1110, message);

    public Reply ToReply() =>
        Reply.Json(
            new
            {
                code = (int)status,
                status = $"{status}",
                error,
                errorCode,
                errorMessage = Message,
            },
            status
        );
}
