/*
 * Posts the app's id and platform as JSON and reads the reply into an UpdateAppRequestModel.
 * GetAppVersionDataAsync builds the body and turns a failed request into null, while
 * PostRequestAsync sends it and throws.
 */
using System.Text;
using System.Text.Json;
using Quorvik.UpdateApp.Data;

namespace Quorvik.UpdateApp.Service;

/// <summary>Asks the version server for the lowest allowed build and the latest one.</summary>
public sealed class UpdateAppRequestDataService(UpdateAppData updateAppData)
{
    public static string GetEnvironment() => "production";

    /// <summary>None when the request fails in any way.</summary>
    public async Task<UpdateAppRequestModel?> GetAppVersionDataAsync(string appID, string platform)
    {
        try
        {
            // The property names become the JSON keys, so renaming app_id here would change what
            // the server receives.
            var body = JsonSerializer.Serialize(new { platform, app_id = appID, environment = GetEnvironment() });
            return await PostRequestAsync<UpdateAppRequestModel>(updateAppData.URL, body);
        }
        catch (Exception error) when (error is HttpRequestException or JsonException)
        {
            Log.Error($"[UpdateAppRequestDataService] Error: {error.Message}");
            return null;
        }
    }

    public async Task<T?> PostRequestAsync<T>(string url, string postData)
    {
        Log.Info($"[UpdateAppRequestDataService] PostRequest:\n{postData}");
        var reply = await Web.Send(new WebCall(url)
        {
            Body = Encoding.UTF8.GetBytes(postData),
            Headers = [("Content-Type", "application/json")],
            Timeout = TimeSpan.FromSeconds(updateAppData.RequestTimeoutSeconds),
        });
        // Turned into an exception that GetAppVersionDataAsync catches, so a failed call and
        // broken JSON end the same way.
        if (!reply.Succeeded) throw new HttpRequestException(reply.Error);

        Log.Info($"[UpdateAppRequestDataService] Response:\n{reply.Text}");
        // A blank reply would make the parser throw, so it gives default instead, which is null
        // for a model.
        return string.IsNullOrWhiteSpace(reply.Text) ? default : JsonSerializer.Deserialize<T>(reply.Text);
    }
}
