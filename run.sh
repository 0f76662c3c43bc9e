#!/usr/bin/env bash
# Runs Counter Rush from a fresh checkout: installs the few system libraries the window needs when they are
# missing (Debian/Ubuntu, with apt-get), then builds (publishes) and starts the game. Extra arguments go to the game.
set -euo pipefail
cd "$(dirname "$0")"

packages=(libgl1 libglx-mesa0 libgl1-mesa-dri libegl1 libx11-6 libxrandr2 libxi6 libxcursor1 libxinerama1 fontconfig fonts-quicksand)
if command -v dpkg >/dev/null 2>&1 && command -v apt-get >/dev/null 2>&1; then
  missing=()
  for p in "${packages[@]}"; do dpkg -s "$p" >/dev/null 2>&1 || missing+=("$p"); done
  if ((${#missing[@]})); then
    echo "Installing: ${missing[*]}"
    sudo_cmd=()
    if [[ $(id -u) -ne 0 ]]; then sudo_cmd=(sudo); fi
    export DEBIAN_FRONTEND=noninteractive
    "${sudo_cmd[@]}" apt-get update
    "${sudo_cmd[@]}" apt-get install -y --no-install-recommends "${missing[@]}"
  fi
fi

if ! command -v dotnet >/dev/null 2>&1; then
  echo "The .NET 10 SDK is needed (dotnet was not found on PATH)." >&2
  exit 1
fi

# Published ahead-of-time compiled (ReadyToRun) for this machine: the game starts without waiting for the JIT.
out=src/CounterRush.Desktop/bin/Release/run
if ! built=$(dotnet publish src/CounterRush.Desktop -c Release --use-current-runtime --self-contained false \
    -p:PublishReadyToRun=true -o "$out" --nologo -v q 2>&1); then
  echo "$built" >&2
  exit 1
fi
# A child, not exec'd: the game's launch time (which its log measures start-up from) is then its own start.
status=0
"$out/CounterRush.Desktop" "$@" || status=$?
exit "$status"
