namespace Quorvik.MMP;

/// <summary>The statistics server's answer to a batch.</summary>
public sealed record ServerResponse(ResponseData? data, ServerError? error);

public sealed record ResponseData(int total, int succeeded, int failed, List<ResponseError>? errors);

/// <param name="index">The rejected event's place in the batch, from 0.</param>
public sealed record ResponseError(int index, string? error);

public sealed record ServerError(int code, string? message);
