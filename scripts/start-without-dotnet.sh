#!/usr/bin/env bash
# Starts an unpacked Linux download as a player's machine would, with no .NET in reach, and waits until it has saved.
# Run as: unshare --mount --map-root-user scripts/start-without-dotnet.sh FOLDER, where FOLDER holds Vantorel/.
set -e
folder=$1
sdk=$(dirname "$(readlink -f "$(command -v dotnet)")")

# The SDK's folder is hidden in this process's own view of the disk.
mount -t tmpfs none "$sdk"
mount -t tmpfs none "$HOME/.nuget" 2>/dev/null || true

env -i PATH=/usr/bin:/bin HOME="$folder" DISPLAY="$DISPLAY" XAUTHORITY="$XAUTHORITY" SDL_AUDIO_DRIVER=dummy \
  VANTOREL_DataDirectory="$folder/data" VANTOREL_Online__TimeHosts=127.0.0.1 \
  "$folder/Vantorel/Vantorel" >"$folder/output.txt" 2>&1 &
game=$!
for _ in $(seq 120); do
  if [ -f "$folder/data/GameData.es3" ]; then
    kill "$game"
    exit 0
  fi
  kill -0 "$game" 2>/dev/null || break
  sleep 1
done
kill "$game" 2>/dev/null || true
echo "The download did not save. It printed:" >&2
cat "$folder/output.txt" >&2
exit 1
