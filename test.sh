#!/usr/bin/env bash
# Checks the format, builds, tries the downloads, and runs every test. Arguments go to "dotnet test": ./test.sh --filter Category!=Slow
set -o pipefail
cd "$(dirname "$0")" || exit 1
source scripts/prepare.sh

report=$(mktemp)
started=$(mktemp)
trap 'rm -f "$report" "$started"' EXIT

check_format() {
  dotnet tool restore >/dev/null && dotnet csharpier check .
}

# The tests that open a window get a display of their own.
run_tests() {
  DOTNET_CLI_UI_LANGUAGE=en xvfb-run --auto-servernum --server-args="-screen 0 1280x1068x24 -noreset" \
    dotnet test tests/Vantorel.Tests --configuration Release --no-build --disable-build-servers "$@" | tee "$report"
}

count() {
  sed -nE "s/^(Passed|Failed)!.* $1: *([0-9]+),.*/\2/p" "$report" | awk '{ sum += $1 } END { print sum + 0 }'
}

# The Linux download, unpacked into an empty folder, starts on a machine without .NET and saves. So does the Windows one
# under wine, where wine is installed. A run of chosen tests leaves them out.
try_downloads() {
  local begun=$SECONDS systems=(linux-x64) outcome=0
  command -v wine >/dev/null && systems+=(win-x64)
  ./release.sh "${systems[*]}" >/dev/null || return 1
  if unshare --mount --map-root-user true 2>/dev/null; then
    try_download linux-x64 unshare --mount --map-root-user scripts/start-download.sh linux || outcome=1
  else
    echo "This machine gives no view of the disk of its own: the Linux download starts with no .NET settings and no fonts named."
    try_download linux-x64 scripts/start-download.sh linux-unhidden || outcome=1
  fi
  [ ${#systems[@]} = 1 ] || try_download win-x64 scripts/start-download.sh windows || outcome=1
  echo "The downloads for ${systems[*]} were made and tried in $((SECONDS - begun)) s."
  return $outcome
}

# Unpacks the archive for one system into an empty folder, and starts the game in it with the command that follows.
try_download() {
  local folder archive outcome
  folder=$(mktemp -d)
  archive=$(echo artifacts/release/Vantorel-*-"$1".*)
  case $archive in
    *.zip) unzip -q "$archive" -d "$folder" ;;
    *) tar -xzf "$archive" -C "$folder" ;;
  esac && xvfb-run --auto-servernum --server-args="-screen 0 1280x1068x24" "${@:2}" "$folder"
  outcome=$?
  rm -rf "$folder"
  return $outcome
}

require_packages $GAME_PACKAGES $TEST_PACKAGES

# A step that breaks without failing a test counts as one failure.
broken=0
check_format || broken=$((broken + 1))
[ $# -gt 0 ] || try_downloads || broken=$((broken + 1))
if ! { build && run_tests "$@" && [ "$(count Passed)" -gt 0 ]; } && [ "$(count Failed)" = 0 ]; then
  broken=$((broken + 1))
fi

# The playthrough's table of times, if this run made one.
find artifacts/bin -name playthrough.txt -newer "$started" -exec cat {} +

failed=$(($(count Failed) + broken))
echo "$(count Passed) passed, $failed failed"
[ "$failed" = 0 ]
