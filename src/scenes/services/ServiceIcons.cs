using Canterbrook.Platform.Ui;

namespace Canterbrook.Scenes.Services;

/// <summary>The services' own icons, on the game's 100 grid with its ink outline.</summary>
public static class ServiceIcons
{
    /// <summary>A brass camera with a teal lens, for the screenshot button.</summary>
    public static readonly Icon Camera = new("""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100">
          <defs><linearGradient id="brass" x1="0" y1="0" x2="0" y2="1"><stop stop-color="#FFE28A"/><stop offset="1" stop-color="#E3A02F"/></linearGradient>
          <linearGradient id="teal" x1="0" y1="0" x2="0" y2="1"><stop stop-color="#4DB0A2"/><stop offset="1" stop-color="#2B7F7A"/></linearGradient></defs>
          <g stroke="#4A2C1A" stroke-width="3.5" stroke-linejoin="round" stroke-linecap="round">
            <path d="M36 26L42 16H60L66 26Z" fill="#80502F"/>
            <rect x="10" y="26" width="80" height="58" rx="12" fill="url(#brass)"/>
            <circle cx="51" cy="55" r="21" fill="#5C371F"/>
            <circle cx="51" cy="55" r="14" fill="url(#teal)"/>
            <path d="M45 49Q48 45 54 46" stroke="#fff" stroke-opacity=".7" fill="none"/>
            <rect x="73" y="33" width="10" height="7" rx="2" fill="#FFF7E2"/>
            <path d="M18 36H28" stroke="#fff" stroke-opacity=".65" fill="none"/>
          </g>
        </svg>
        """);
}
