#!/usr/bin/env bash
# On Debian and Ubuntu, installs the system packages that "play", "test" or "ci" needs and that are missing.
set -euo pipefail

wanted=(libfontconfig1 fonts-noto-core fonts-noto-cjk libgl1 libegl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3)
# FFmpeg's command makes the house ads' clips and decodes them; without it, their posters stand in.
[ "$1" = play ] || wanted+=(unicode-data ffmpeg)
[ "$1" != ci ] || wanted+=(xvfb xauth xdotool)
command -v apt-get >/dev/null || exit 0

missing=()
for package in "${wanted[@]}"; do
    dpkg-query -W -f '${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
done
[ ${#missing[@]} -gt 0 ] || exit 0

echo "Installing system packages that Hangtime needs: ${missing[*]}" >&2
as_root=(env DEBIAN_FRONTEND=noninteractive)
[ "$(id -u)" = 0 ] || as_root=(sudo "${as_root[@]}")
"${as_root[@]}" apt-get update -qq >&2
"${as_root[@]}" apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2
