layout(location = 0) in vec3 aDirection;
layout(location = 1) in vec3 aUvAndClearness;

out vec3 vUvAndClearness;

void main() {
  vUvAndClearness = aUvAndClearness;
  // As far away as can be, so that only the pixels nothing else covers are shaded.
  gl_Position = (uViewProjection * vec4(aDirection, 0.0)).xyww;
}
