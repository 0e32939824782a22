#!/usr/bin/env bash
# Starts an unpacked download as a player would, and waits until the game has saved: the Linux one with no .NET and no
# fonts in reach, which takes a view of the disk of its own (unshare --mount --map-root-user
# scripts/start-download.sh linux FOLDER), and the Windows one under wine. FOLDER holds the archive's Vantorel/ and gets
# the game's data.
set -e
system=$1
folder=$(realpath "$2")

# The game carries its fonts, so the machine's are hidden too.
start_linux() {
  mount -t tmpfs none "$(dirname "$(readlink -f "$(command -v dotnet)")")"
  local folder_to_hide
  for folder_to_hide in "$HOME/.nuget" /usr/share/fonts /usr/local/share/fonts /var/cache/fontconfig; do
    [ ! -d "$folder_to_hide" ] || mount -t tmpfs none "$folder_to_hide"
  done
  start_linux_unhidden
}

# Where no view of the disk of its own can be had, the game still starts with no .NET settings and no fonts named to
# fontconfig.
start_linux_unhidden() {
  printf '<?xml version="1.0"?>\n<fontconfig></fontconfig>\n' >"$folder/no-fonts.conf"
  env -i PATH=/usr/bin:/bin HOME="$folder" DISPLAY="$DISPLAY" XAUTHORITY="$XAUTHORITY" SDL_AUDIO_DRIVER=dummy \
    FONTCONFIG_FILE="$folder/no-fonts.conf" VANTOREL_DataDirectory="$folder/data" VANTOREL_Online__TimeHosts=127.0.0.1 \
    "$folder/Vantorel/Vantorel"
}

# Wine sees the machine's disk as the drive Z:.
start_windows() {
  WINEPREFIX="$folder/wine" WINEDEBUG=-all VANTOREL_DataDirectory="Z:${folder//\//\\}\\data" \
    VANTOREL_Online__TimeHosts=127.0.0.1 wine "$folder/Vantorel/Vantorel.exe"
}

# Wine's server for the folder's own prefix outlives the game.
stop() {
  kill "$game" 2>/dev/null || true
  wait "$game" 2>/dev/null || true
  [ "$system" != windows ] || WINEPREFIX="$folder/wine" wineserver --kill
}

"start_${system//-/_}" >"$folder/output.txt" 2>&1 &
game=$!
for _ in $(seq 180); do
  if [ -f "$folder/data/GameData.es3" ]; then
    stop
    exit 0
  fi
  kill -0 "$game" 2>/dev/null || break
  sleep 1
done
stop
echo "The $system download did not save. It printed:" >&2
grep -v '^ALSA' "$folder/output.txt" >&2
exit 1
