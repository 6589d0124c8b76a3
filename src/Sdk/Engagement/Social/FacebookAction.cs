using Zel.Core;

namespace Zel.Engagement;

public enum FacebookAction { waiting, start, share, share_with_texture, login, invite, api_call, app_request }

/// <summary>One queued call of the social graph.</summary>
public readonly record struct GraphRequest(
    string path, HTTPMethod httpMethod, Action<string?, object?> completionHandler, Dictionary<string, object>? parameters);
