#!/usr/bin/env bash
# Makes the downloads in artifacts/release, one archive for each system, with the runtime inside. See the README.
set -e
cd "$(dirname "$0")"
source scripts/prepare.sh

TARGETS="linux-x64 win-x64 osx-arm64 osx-x64"
ICON=assets/icon/vantorel
RELEASE_PACKAGES="zip"
OUT=artifacts/release

main() {
  require_packages $RELEASE_PACKAGES
  require_icons
  require_dotnet
  version=$(dotnet msbuild src/Vantorel.Desktop -getProperty:Version)
  local target
  for target in ${1:-$TARGETS}; do
    echo "Making Vantorel $version for $target..."
    rm -f "$OUT"/Vantorel-*-"$target".*
    publish "$target"
    "pack_${target%%-*}" "$target" "$OUT/Vantorel-$version-$target"
  done
  ls -l "$OUT"
}

require_icons() {
  local kind
  for kind in png ico icns; do
    [ -f "$ICON.$kind" ] || { echo "The icon $ICON.$kind is missing." >&2 && return 1; }
  done
}

# Each system builds in a folder of its own, away from ./play.sh's build.
publish() {
  rm -rf "artifacts/publish/$1"
  dotnet publish src/Vantorel.Desktop --configuration Release --runtime "$1" --self-contained \
    -p:PublishReadyToRun=true -p:ArtifactsPath="$PWD/artifacts/publish/$1" --output "artifacts/publish/$1/Vantorel" \
    --verbosity quiet --disable-build-servers
  rm -f artifacts/publish/$1/Vantorel/*.pdb
}

# The licences of the game and of all that it bundles.
add_licences() {
  cp LICENSE "$1/"
  mkdir -p "$1/licenses/fonts"
  cp licenses/* "$1/licenses/"
  find assets/fonts -maxdepth 1 -type f ! -name '*.tt[fc]' ! -name '*.otf' -exec cp {} "$1/licenses/fonts/" \; 2>/dev/null || true
}

pack_linux() {
  local stage=artifacts/publish/$1/stage
  rm -rf "$stage" && mkdir -p "$stage"
  cp -r "artifacts/publish/$1/Vantorel" "$stage/"
  cp "$ICON.png" scripts/release/Vantorel.desktop "$stage/Vantorel/"
  add_licences "$stage/Vantorel"
  mkdir -p "$OUT"
  tar -czf "$2.tar.gz" -C "$stage" Vantorel
}

pack_win() {
  local stage=artifacts/publish/$1/stage
  rm -rf "$stage" && mkdir -p "$stage"
  cp -r "artifacts/publish/$1/Vantorel" "$stage/"
  add_licences "$stage/Vantorel"
  zip_folder "$stage" Vantorel "$2.zip"
}

pack_osx() {
  local stage=artifacts/publish/$1/stage
  local contents=$stage/Vantorel.app/Contents
  rm -rf "$stage" && mkdir -p "$contents/Resources"
  cp -r "artifacts/publish/$1/Vantorel" "$contents/MacOS"
  cp "$ICON.icns" "$contents/Resources/"
  add_licences "$contents/Resources"
  sed "s/@VERSION@/$version/" scripts/release/Info.plist >"$contents/Info.plist"
  zip_folder "$stage" Vantorel.app "$2.zip"
}

# zip keeps the executable bits, which the Mac needs.
zip_folder() {
  mkdir -p "$OUT"
  local archive
  archive=$(realpath "$3")
  (cd "$1" && zip -q -r -y "$archive" "$2")
}

main "$@"
