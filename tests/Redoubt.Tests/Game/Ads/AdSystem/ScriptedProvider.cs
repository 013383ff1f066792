/*
 * Puts the test in the place of an ad network: Prepare and Show only count the calls and keep the
 * callbacks they are given, which the test invokes through Load, Finish, Close and Fail. These do
 * nothing until a call has bound them, and an order gets no answer from here unless the test gives
 * one.
 */
using Redoubt.Game.AdSystem;

namespace Redoubt.Tests;

/// <summary>A provider that the test answers for. The library finds its two kinds as it finds any provider.</summary>
internal abstract class ScriptedProvider : IAdProvider
{
    public AdConfig config { get; set; } = null!;

    public Game.AdSystem.AdManager manager { get; set; } = null!;

    /// <summary>
    /// Taken from the runtime type, so that nameof(Alpha) in a configuration matches.
    /// </summary>
    public string Name => GetType().Name;

    public bool IsEnabled => true;

    public NativeBanner? LoadedNativeBanner { get; set; }

    public int Requests { get; private set; }

    public int Shows { get; private set; }

    public Action Load { get; private set; } = () => { };

    public Action Finish { get; private set; } = () => { };

    public Action Close { get; private set; } = () => { };

    /// <summary>
    /// Means a load error after Prepare and a show error after Show, whichever was called last.
    /// </summary>
    public Action<string> Fail { get; private set; } = _ => { };

    public void Prepare(string? placementId, AdSpace adSpace, Action<AdSpace>? OnLoad, Action<AdSpace, string>? OnError)
    {
        Requests++;
        (Load, Fail) = (() => OnLoad!(adSpace), reason => OnError!(adSpace, reason));
    }

    /// <summary>
    /// Load stays bound to the latest Prepare, while Fail is redirected to the show error.
    /// </summary>
    public void Show(
        string? placementId, AdSpace adSpace, Action<AdSpace>? OnFinish, Action<AdSpace>? OnClose, Action<AdSpace>? OnClick,
        Action<AdSpace, string>? OnShowError, Action<AdSpace, string>? OnNotLoaded)
    {
        Shows++;
        (Finish, Close, Fail) = (() => OnFinish!(adSpace), () => OnClose!(adSpace), reason => OnShowError!(adSpace, reason));
    }

    public void Init() { }

    public void Cancel(string placementId, AdSpace adSpace) { }

    public void ShowNativeBanner(
        string? id, AdSpace adSpace, Action<AdSpace, NativeBanner>? OnLoad, Action<AdSpace, string>? OnError)
    { }

    public void DestroyBanner() { }

    public void ShowBanner() { }

    public void HideBanner() { }

    public void ResetProvider() { }
}

/// <summary>
/// Names come from the type, so two competing providers need two types.
/// </summary>
internal sealed class Alpha : ScriptedProvider;

internal sealed class Beta : ScriptedProvider;
