using Microsoft.AspNetCore.Http.Features;

namespace Zentaroo.Server;

/// <summary>Reads a script's form, turning every malformed, oversized or cut-off body into a refusal instead of an exception.</summary>
public static class FormRequests
{
    // Limits of one form: the game sends at most nine short fields.
    public const int MaxFields = 16;
    public const int MaxKeyLength = 32;
    public const int MaxValueLength = 1024;

    public static void Configure(FormOptions options, long maxBodyBytes)
    {
        options.ValueCountLimit = MaxFields;
        options.KeyLengthLimit = MaxKeyLength;
        options.ValueLengthLimit = MaxValueLength;
        options.MultipartBodyLengthLimit = maxBodyBytes;
        options.MultipartHeadersLengthLimit = 1024;
        options.MultipartHeadersCountLimit = 4;
        options.BufferBody = false;
    }

    /// <summary>The form, or null with the reason and the status to answer with.</summary>
    public static async Task<(IFormCollection? Form, int Status, string Reason)> ReadAsync(HttpRequest request)
    {
        if (!HttpMethods.IsPost(request.Method))
        {
            return (null, StatusCodes.Status405MethodNotAllowed, "not a POST");
        }
        if (!request.HasFormContentType)
        {
            return (null, StatusCodes.Status415UnsupportedMediaType, "not a form");
        }
        try
        {
            return (await request.ReadFormAsync(request.HttpContext.RequestAborted), StatusCodes.Status200OK, "");
        }
        catch (BadHttpRequestException e)
        {
            return (null, e.StatusCode, e.Message);
        }
        catch (InvalidDataException e)
        {
            return (null, StatusCodes.Status400BadRequest, e.Message);
        }
        catch (IOException e)
        {
            return (null, StatusCodes.Status400BadRequest, e.Message);
        }
        catch (OperationCanceledException)
        {
            return (null, StatusCodes.Status400BadRequest, "request aborted");
        }
    }

    /// <summary>The single value of a field, or null when it is missing or sent more than once.</summary>
    public static string? One(IFormCollection form, string field) =>
        form.TryGetValue(field, out var values) && values.Count == 1 ? values[0] : null;
}
