namespace RoraVerorid;

/// <summary>How a screen reports an event: in one line, without waiting. With no payload given, none is sent.</summary>
public static class Usage
{
    public static void Report(
        EventType type, EventContext context, EventObjectType objectType, EventObjectID id, params (string, string)[] payload) =>
        AllServices.Container.Single<IAnalyticService>()?.Report(type, context, objectType, id, payload);

    public static void Report(
        this IAnalyticService service,
        EventType type,
        EventContext context,
        EventObjectType objectType,
        EventObjectID id,
        params (string, string)[] payload) =>
        App.Stage.Tasks.Forget(service.SendEvent(type, context, objectType, id, payload is [] ? null : payload.ToDictionary()));
}
